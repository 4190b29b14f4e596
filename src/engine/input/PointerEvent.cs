namespace Solitaire.Engine;

/// <summary>The pointer at one moment of a gesture, in screen coordinates.</summary>
/// <param name="Delta">The way it has come since the gesture's previous event.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);
