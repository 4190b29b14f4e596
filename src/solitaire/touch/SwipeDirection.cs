/// <summary>The way that a touch moved in the last frame.</summary>
public enum SwipeDirection
{
    Up,
    Down,
    Right,
    Left,
    None,
}
