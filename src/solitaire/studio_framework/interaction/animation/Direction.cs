namespace Oakline.Interaction;

/// <summary>A side of the screen.</summary>
public enum Direction
{
    Left,
    Right,
    Up,
    Down,
}
