/// <summary>Makes an object breathe: its scale swings between its own and <c>axis × amplitude</c>.</summary>
public sealed class ScaleAnimator : Component
{
    private Vector3 _baseScale;

    public required SceneObject target { get; init; }
    public float speed { get; init; }
    public Vector3 axis { get; init; }
    public bool scaleTime { get; init; }
    public float amplitude { get; init; }
    public float offset { get; set; }
    public bool randomizeOffset { get; init; } = true;

    public float GetScaled => GetUnscaled * Clock.TimeScale;
    public float GetUnscaled => speed * Clock.RealTime;

    protected override void OnCreate()
    {
        _baseScale = Owner.LocalScale;
        // A random start within one full turn keeps animators created together from swinging in
        // step.
        if (randomizeOffset)
            offset += Chance.Range(0, MathF.Tau);
    }

    protected override void OnFrame()
    {
        var phase = (scaleTime ? GetScaled : GetUnscaled) + offset;
        // Sine runs from -1 to 1, so the blend runs from 0 to 1: -1 gives the base scale, 0 the
        // midpoint, 1 gives axis × amplitude.
        target.LocalScale = Vector3.Lerp(_baseScale, axis * amplitude, (MathF.Sin(phase) + 1) / 2);
    }
}
