using QuayEXT.CrossPromo.View.Common;

namespace QuayEXT.CrossPromo.View.TopPanel;

/// <summary>The cross in the corner of the banners.</summary>
public sealed class TopPanelCloseButton : BaseButton;
