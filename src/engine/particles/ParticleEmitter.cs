namespace Solitaire.Engine;

/// <summary>Releases and moves particles, and adds the view that shows them in the world or on a canvas.</summary>
public sealed class ParticleEmitter : Component, ITinted
{
    private const float FadingPartOfLife = 0.4f;

    private readonly List<Particle> _particles = [];
    private float _owed;

    public required ParticleStyle Style { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>The sorting order of particles in the world.</summary>
    public int SortingOrder { get; init; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    public void Play()
    {
        IsEmitting = Style.Rate > 0;
        Emit(Style.Burst);
    }

    /// <summary>Releases a number of particles at once.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Release();
    }

    /// <summary>Releases no more particles; those in flight live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            _particles.Clear();
    }

    protected override void OnCreate() => Owner.Add<Component>(
        Owner is UiObject ? new OnCanvas(this) { BlocksPointer = false } : new InWorld(this) { SortingOrder = SortingOrder });

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    protected internal override void OnFrame()
    {
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        for (_owed += IsEmitting ? Style.Rate * Clock.Delta : 0; _owed >= 1; _owed--)
            Release();
    }

    private static float Pick((float Min, float Max) range) => Chance.Range(range.Min, range.Max);

    private void Release()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Style.Direction)));
        _particles.Add(new Particle(
            BornAt: Clock.Time, Pick(Style.Lifetime), Pick(Style.Width),
            Origin: Style.Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))),
            Velocity: new Vector2(cos, sin) * Pick(Style.Speed),
            Spin: float.DegreesToRadians(Pick(Style.Spin)),
            Style.Colors[Chance.Range(0, Style.Colors.Count)]));
    }

    private void Draw(List<DrawCommand> commands, Matrix3x2 toScreen, float alpha, Clip? clip)
    {
        foreach (var particle in _particles)
        {
            var age = particle.Age;
            var position = particle.Origin + particle.Velocity * age - new Vector2(0, Style.Gravity * age * age / 2);
            var placement = Matrix3x2.CreateRotation(particle.Spin * (age + 1)) * Matrix3x2.CreateTranslation(position);
            var fade = Maths.Clamp01((1 - age / particle.Lifetime) / FadingPartOfLife);
            var area = Rect.Around(default, Style.Sprite.Size * (particle.Width / Style.Sprite.Size.X));
            commands.Add(new(Style.Sprite, area, placement * toScreen, particle.Color * Color.WithAlpha(Color.A * alpha * fade), clip));
        }
    }

    private readonly record struct Particle(
        float BornAt, float Lifetime, float Width, Vector2 Origin, Vector2 Velocity, float Spin, Color Color)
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
