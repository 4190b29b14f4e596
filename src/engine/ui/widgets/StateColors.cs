namespace Solitaire.Engine;

/// <summary>A colour for each state of a widget, and a factor that brightens them all.</summary>
public readonly record struct StateColors(
    Color Normal, Color Highlighted, Color Pressed, Color Disabled, float Multiplier = 1);
