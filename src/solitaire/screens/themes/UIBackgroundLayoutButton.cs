/// <summary>The button of a background theme.</summary>
public sealed class UIBackgroundLayoutButton : UILayoutButton;
