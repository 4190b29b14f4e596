namespace Solitaire.Engine;

/// <summary>How an emitter's particles look and move, in its object's units. Pairs are ranges to draw from.</summary>
public sealed record ParticleStyle
{
    public required Sprite Sprite { get; init; }

    /// <summary>Each particle takes one of these, and fades out towards the end of its life.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The particles released at once by each play.</summary>
    public int Burst { get; init; }

    /// <summary>The size of the box around the object in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);
    public (float Min, float Max) Width { get; init; } = (0.2f, 0.4f);
    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees per second.</summary>
    public (float Min, float Max) Spin { get; init; } = (-180, 180);

    public float Gravity { get; init; }

    /// <summary>
    /// For a small sprite that looks the same after a turn of 360° / this: its particles are then copied from turned
    /// copies made once, a few sizes of them. Zero turns each particle as it is drawn.
    /// </summary>
    public int Symmetry { get; init; }
}
