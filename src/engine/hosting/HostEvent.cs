namespace Solitaire.Engine;

/// <summary>Something that happened to the window. Positions are surface pixels from the top left corner.</summary>
public abstract record HostEvent
{
    public sealed record PointerMoved(Vector2 Position) : HostEvent;

    public sealed record PointerPressed(Vector2 Position) : HostEvent;

    public sealed record PointerReleased(Vector2 Position) : HostEvent;

    /// <summary>The wheel turned by some notches; positive is away from the user.</summary>
    public sealed record WheelTurned(Vector2 Position, float Notches) : HostEvent;

    public sealed record KeyPressed(Key Key) : HostEvent;

    public sealed record TextTyped(string Text) : HostEvent;

    public sealed record FocusChanged(bool HasFocus) : HostEvent;

    /// <summary>The window was minimised or restored.</summary>
    public sealed record PauseChanged(bool IsPaused) : HostEvent;

    public sealed record QuitRequested : HostEvent;
}
