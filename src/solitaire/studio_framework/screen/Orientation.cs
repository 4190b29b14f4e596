namespace Oakline.Utils;

/// <summary>Whether the screen stands or lies.</summary>
public enum Orientation
{
    PORTRAIT,
    LANDSCAPE,
    ANY,
}
