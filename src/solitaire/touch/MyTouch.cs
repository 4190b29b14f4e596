/// <summary>The primary touch, with what is known of its gesture.</summary>
public sealed class MyTouch
{
    public Touch touch = new(TouchPhase.Canceled);
    public SwipeDirection swipe = SwipeDirection.None;
    public MoveDirection moveDirection = MoveDirection.None;
    public Vector2 startPosition;
    /// <summary>
    /// Cleared together with the swipe and the circling, so that no motion is carried over from one
    /// touch into the next.
    /// </summary>
    public Vector2 previousDeltaVector;
    public float totalMagnitude;

    public TouchPhase Phase => touch.Phase;

    /// <summary>
    /// Leaves startPosition alone, so a listener can still read where a resting or ending touch
    /// began.
    /// </summary>
    public void ForgetMotion() =>
        (swipe, moveDirection, previousDeltaVector) = (SwipeDirection.None, MoveDirection.None, Vector2.Zero);
}
