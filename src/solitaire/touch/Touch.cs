/// <summary>One frame of a touch, in screen pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position = default, Vector2 Delta = default);
