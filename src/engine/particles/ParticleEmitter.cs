/*
 * Picks each particle's random traits once, at its release, and from then on works out its place,
 * turn and fade from its age alone. Creating the component adds a world or canvas view to the same
 * object, and both views pass their own matrix, alpha and clip to the one shared Draw. Expired
 * particles are removed on the frame callback, and disabling the emitter drops all that are in
 * flight.
 */
namespace Solitaire.Engine;

/// <summary>Releases and moves particles, and adds the view that shows them in the world or on a canvas.</summary>
public sealed class ParticleEmitter : Component, ITinted
{
    private const float FadingPartOfLife = 0.4f;

    private readonly List<Particle> _particles = [];

    public required ParticleStyle Style { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Lets the turned copies of every style's particles go, once none shows: they take several megabytes in a large
    /// window. A particle released later has them made again.
    /// </summary>
    public static void ForgetSheets() => ParticleSheet.ForgetAll();

    /// <summary>Releases the burst of its style.</summary>
    public void Play() => Emit(Style.Burst);

    /// <summary>Releases a number of particles at once.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Release();
    }

    protected override void OnCreate() =>
        Owner.Add<Component>(Owner is UiObject ? new OnCanvas(this) { BlocksPointer = false } : new InWorld(this));

    protected override void OnDisable() => _particles.Clear();

    protected internal override void OnFrame() =>
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

    private static float Pick((float Min, float Max) range) => Chance.Range(range.Min, range.Max);

    private void Release()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Style.Direction)));
        var (lifetime, width) = (Pick(Style.Lifetime), Pick(Style.Width));
        // Spread over an area centred on the emitter's origin.
        var origin = Style.Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)));
        var (velocity, spin) = (new Vector2(cos, sin) * Pick(Style.Speed), float.DegreesToRadians(Pick(Style.Spin)));
        // The upper bound is left out, so the index is valid as long as the style has at least one
        // colour.
        var colour = Chance.Range(0, Style.Colors.Count);

        IPaintable look = Style.Sprite;
        if (ParticleSheet.For(Style) is { } sheet)
        {
            // The sheet keeps only a few widths, so the picked one moves to the nearest: in a
            // range of 10 to 20, 13.2 is step 2 of 0 to 5 and becomes 14.
            width = ParticleSheet.WidthOf(ParticleSheet.SizeNearest(width, Style.Width), Style.Width);
            look = sheet.InColour(colour);
        }

        _particles.Add(new Particle(Clock.Time, lifetime, width, origin, velocity, spin, Style.Colors[colour], look));
    }

    private void Draw(List<DrawCommand> commands, Matrix3x2 toScreen, float alpha, Clip? clip)
    {
        foreach (var particle in _particles)
        {
            var age = particle.Age;
            // Computed afresh from the age, so the path does not depend on the frame rate.
            // Positive gravity pulls towards negative y.
            var position = particle.Origin + particle.Velocity * age - new Vector2(0, Style.Gravity * age * age / 2);
            // The added 1 starts each particle already turned by one second of its spin, so a
            // burst with varied spins does not begin aligned. Rotation comes first, to turn the
            // particle about its own centre.
            var placement = Matrix3x2.CreateRotation(particle.Spin * (age + 1)) * Matrix3x2.CreateTranslation(position);
            // Full strength for the first 60% of life, then a straight fade to 0: at 80%, 0.2 /
            // 0.4 leaves half.
            var fade = Maths.Clamp01((1 - age / particle.Lifetime) / FadingPartOfLife);
            var area = Rect.Around(default, Style.Sprite.Size * (particle.Width / Style.Sprite.Size.X));
            var tint = particle.Color * Color.Faded(alpha * fade);
            commands.Add(new DrawCommand(particle.Look, area, placement * toScreen, tint, clip));
        }
    }

    /// <summary>
    /// Fixed at release; gravity and the sprite's size are read from the style at each draw
    /// instead, so replacing the style also affects particles in flight.
    /// </summary>
    private readonly record struct Particle(
        float BornAt,
        float Lifetime,
        float Width,
        Vector2 Origin,
        Vector2 Velocity,
        float Spin,
        Color Color,
        IPaintable Look)
    {
        public float Age => Clock.Time - BornAt;
    }

    private sealed class InWorld(ParticleEmitter emitter) : WorldView
    {
        internal override void Draw(List<DrawCommand> commands, Matrix3x2 worldToScreen) =>
            emitter.Draw(commands, Owner.ToWorld.Flat * worldToScreen, alpha: 1, clip: null);
    }

    private sealed class OnCanvas(ParticleEmitter emitter) : Graphic
    {
        protected internal override void Draw(List<DrawCommand> commands, float alpha, Clip? clip) =>
            emitter.Draw(commands, Owner.ToWorld.Flat, alpha, clip);
    }
}
