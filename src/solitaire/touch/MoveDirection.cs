/// <summary>The way that a touch circles.</summary>
public enum MoveDirection
{
    Clockwise,
    ConterClockWise,
    None,
}
