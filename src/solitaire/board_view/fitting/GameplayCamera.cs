/// <summary>Measures the gameplay camera's view; the figures hold from before its first frame.</summary>
public sealed class GameplayCamera : Component
{
    public required Camera Cam { get; init; }

    public Vector2 WorldUnitsInCamera => 2 * Cam.HalfHeight * new Vector2(Cam.Aspect, 1);

    /// <summary>Pixels per world unit.</summary>
    public Vector2 WorldToPixelAmount => Display.Size / WorldUnitsInCamera;
}
