/// <summary>Publishes the primary touch once a frame, for the animations that a tap skips.</summary>
public sealed class TouchInputManager : PersistantSingleton<TouchInputManager>
{
    /// <summary>
    /// The same object is updated each frame and handed to the listeners, so one that needs a value
    /// later must copy it out.
    /// </summary>
    private readonly MyTouch myTouch = new();

    public static event Action<MyTouch>? OnTouchBegan;
    public static event Action<MyTouch>? OnTouchStationary;
    public static event Action<MyTouch>? OnTouchMoved;
    public static event Action<MyTouch>? OnTouchEnded;

    public static MyTouch Touch => Instance.myTouch;

    /// <summary>The test by which a tap cuts an animation short.</summary>
    public static bool BeganThisFrame => (Exists && Touch.Phase == TouchPhase.Began) || Pointer.WentDown;

    public SwipeDirection swipe => myTouch.swipe;
    public MoveDirection moveDirection => myTouch.moveDirection;

    protected override void OnFrame()
    {
        // Without a MyInput the phase is Canceled, which has no case below, so no event is raised.
        myTouch.touch = MyInput.instance?.GetInput() ?? new Touch(TouchPhase.Canceled);
        switch (myTouch.Phase)
        {
            case TouchPhase.Began:
                myTouch.ForgetMotion();
                myTouch.startPosition = myTouch.touch.Position;
                OnTouchBegan?.Invoke(myTouch);
                break;
            case TouchPhase.Moved:
                myTouch.swipe = SwipeOf(myTouch.touch.Delta);
                OnTouchMoved?.Invoke(myTouch);
                break;
            case TouchPhase.Stationary:
                myTouch.ForgetMotion();
                OnTouchStationary?.Invoke(myTouch);
                break;
            case TouchPhase.Ended:
                // Listeners run before the motion is forgotten, so they can still read the last
                // swipe; at Began the order is the reverse.
                OnTouchEnded?.Invoke(myTouch);
                myTouch.ForgetMotion();
                break;
        }
    }

    private static SwipeDirection SwipeOf(Vector2 delta)
    {
        // The longer axis decides: (-5, 3) is Left. Equal lengths fail the strict test and count
        // as vertical, so (3, 3) is Up.
        if (Math.Abs(delta.X) > Math.Abs(delta.Y))
            return delta.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        return delta.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
    }
}
