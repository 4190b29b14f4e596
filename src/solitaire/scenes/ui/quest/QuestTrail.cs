/// <summary>The winding line from the foot of the quest map up to the castle, as fractions of the meadow.</summary>
public sealed class QuestTrail
{
    private const int StepsPerCurve = 24;

    private readonly List<(float Distance, Vector2 Point)> _steps = [];

    public QuestTrail()
    {
        // A Catmull-Rom spline: the first and the last point only give the ends their direction.
        Vector2[] bends =
        [
            new(1.05f, 0.02f), new(0.8f, 0.07f), new(0.5f, 0.06f), new(0.22f, 0.1f), new(0.16f, 0.24f),
            new(0.34f, 0.33f), new(0.62f, 0.32f), new(0.83f, 0.39f), new(0.8f, 0.54f), new(0.54f, 0.59f),
            new(0.28f, 0.59f), new(0.16f, 0.7f), new(0.26f, 0.83f), new(0.52f, 0.85f), new(0.79f, 0.89f),
            new(1, 1),
        ];
        _steps.Add((0, bends[1]));
        for (var bend = 1; bend < bends.Length - 2; bend++)
        {
            for (var step = 1; step <= StepsPerCurve; step++)
            {
                var point = Spline(bends.AsSpan(bend - 1, 4), (float)step / StepsPerCurve);
                _steps.Add((Length + ((point - _steps[^1].Point) * MeadowSize).Length(), point));
            }
        }
    }

    /// <summary>In canvas units, on the meadow of the reference canvas.</summary>
    public float Length => _steps[^1].Distance;

    private static Vector2 MeadowSize => new(1080, 1185);

    /// <summary>The point reached after a share of the way, from 0 to 1.</summary>
    public Vector2 At(float share)
    {
        var distance = Maths.Clamp01(share) * Length;
        var next = _steps.FindIndex(1, step => step.Distance >= distance);
        var (from, to) = (_steps[next - 1], _steps[next]);
        return Vector2.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance));
    }

    private static Vector2 Spline(ReadOnlySpan<Vector2> p, float t) => p[1] + t / 2
        * (p[2] - p[0] + t * (2 * p[0] - 5 * p[1] + 4 * p[2] - p[3] + t * (3 * (p[1] - p[2]) + p[3] - p[0])));
}
