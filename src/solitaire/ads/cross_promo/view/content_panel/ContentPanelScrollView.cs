namespace QuayEXT.CrossPromo.View.ContentPanel;

/// <summary>Marks the scrolling object that the tiles are made under.</summary>
public sealed class ContentPanelScrollView : Component;
