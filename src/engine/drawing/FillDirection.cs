namespace Solitaire.Engine;

/// <summary>The way that a partly filled image grows.</summary>
public enum FillDirection
{
    Rightward,
    Upward,
    Clockwise,
}
