/// <summary>The source of the primary touch; a desktop has no fingers, so it is made from the pointer.</summary>
public sealed class MyInput : Component
{
    private const float STILL_DISTANCE_SQUARED = 0.04f;

    private Touch lastFakeTouch = new(TouchPhase.Canceled);

    public static MyInput? instance { get; private set; }

    public bool simulateTouch { get; init; }

    public Touch GetInput() => lastFakeTouch;

    protected override void OnCreate()
    {
        if (instance.IsAlive())
            Owner.Destroy();
        else
            instance = this;
    }

    protected override void OnFrame()
    {
        if (simulateTouch)
            lastFakeTouch = NextTouch();
    }

    private Touch NextTouch()
    {
        if (Pointer.WentDown)
            return new Touch(TouchPhase.Began, Pointer.Position);

        var delta = Pointer.Position - lastFakeTouch.Position;
        if (Pointer.IsDown)
        {
            var phase = delta.LengthSquared() < STILL_DISTANCE_SQUARED ? TouchPhase.Stationary : TouchPhase.Moved;
            return new Touch(phase, Pointer.Position, delta);
        }

        // A click within one frame ends in the next, so that both of its phases are seen.
        return lastFakeTouch.Phase is TouchPhase.Ended or TouchPhase.Canceled
            ? lastFakeTouch with { Phase = TouchPhase.Canceled }
            : new Touch(TouchPhase.Ended, Pointer.Position, delta);
    }
}
