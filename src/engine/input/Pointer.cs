namespace Solitaire.Engine;

/// <summary>The primary mouse button and where it points, in screen coordinates.</summary>
public static class Pointer
{
    private const float DragThresholdInches = 0.05f;

    private static Gesture? _gesture;
    private static SceneObject? _hovered;
    private static bool _hasMoved;

    public static Vector2 Position { get; private set; }
    public static bool IsDown => _gesture is not null;

    /// <summary>True in the frame of a press, even when the release came in the same frame.</summary>
    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>How far, in pixels, a press may wander and still be a click.</summary>
    public static float DragThreshold => Display.Dpi * DragThresholdInches;

    /// <summary>The object that a press at a position would land on: the topmost layer's that has one.</summary>
    public static SceneObject? HitTest(Vector2 position)
    {
        for (var i = Layer.All.Count - 1; i >= 0; i--)
        {
            if (Layer.All[i].HitTest(position) is { } hit)
                return hit;
        }

        return null;
    }

    internal static void BeginFrame() => WentDown = WentUp = false;

    // Screens open and close under a resting pointer too, so this does not wait for it to move.
    internal static void EndFrame()
    {
        var hovered = _hasMoved && App.HasFocus ? Receiver.Of<IHoverHandler>(HitTest(Position)) : null;
        if (hovered == _hovered)
            return;

        Receiver.Send<IHoverHandler>(_hovered, static handler => handler.OnHover(false));
        Receiver.Send<IHoverHandler>(_hovered = hovered, static handler => handler.OnHover(true));
    }

    internal static void Handle(HostEvent hostEvent)
    {
        switch (hostEvent)
        {
            case HostEvent.PointerMoved(var position):
                MoveTo(position);
                break;
            case HostEvent.PointerPressed(var position) when !App.IsPaused:
                Cancel();
                MoveTo(position);
                WentDown = true;
                _gesture = new Gesture(Position);
                _gesture.Press();
                break;
            case HostEvent.PointerReleased(var position):
                MoveTo(position);
                EndGesture(mayClick: true);
                break;
            case HostEvent.WheelTurned(var position, var notches):
                MoveTo(position);
                Receiver.Send<IWheelHandler>(Receiver.Of<IWheelHandler>(HitTest(Position)), h => h.OnWheel(notches));
                break;
        }
    }

    /// <summary>Ends any gesture where it is, without a click.</summary>
    internal static void Cancel() => EndGesture(mayClick: false);

    private static void MoveTo(Vector2 surfacePosition)
    {
        (Position, _hasMoved) = (Display.FromSurface(surfacePosition), true);
        _gesture?.Move(Position);
    }

    private static void EndGesture(bool mayClick)
    {
        if (_gesture is not { } gesture)
            return;

        (_gesture, WentUp) = (null, true);
        gesture.Release(Position, mayClick);
    }
}
