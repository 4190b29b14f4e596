/// <summary>The button of a card theme.</summary>
public sealed class UICardLayoutButton : UILayoutButton;
