/// <summary>Where a touch is in its life; <see cref="Canceled"/> also stands for no touch at all.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
