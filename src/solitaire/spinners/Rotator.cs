/// <summary>Keeps an object turning about one of its own axes.</summary>
public sealed class Rotator : Component
{
    public required SceneObject target { get; init; }

    /// <summary>In degrees per second.</summary>
    public required float speed { get; init; }

    public Vector3 axis { get; init; } = Vector3.UnitZ;

    /// <summary>Whether it follows game time rather than real time.</summary>
    public bool scaleTime { get; init; }

    protected override void OnFrame()
    {
        var angle = float.DegreesToRadians(speed) * (scaleTime ? Clock.Delta : Clock.RealDelta);
        target.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }
}
