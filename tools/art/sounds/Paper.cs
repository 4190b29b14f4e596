namespace Solitaire.Art;

/// <summary>The noises that a playing card makes on felt; each seed gives a slightly different card.</summary>
internal sealed class Paper(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>The value, off by up to an eighth.</summary>
    public double About(double value) => value * (1 + Noise() / 8);

    /// <summary>Card sliding over card: a gliding hiss, roughened by the grain of the paper.</summary>
    public float[] Slide(double seconds, double fromHertz, double toHertz, double loudestAt)
    {
        var (from, to) = (About(fromHertz), About(toHertz));
        BandPass hiss = new(0.8), air = new(0.6), grain = new(0.7);
        var sound = new float[Track.Samples(About(seconds))];
        for (var i = 0; i < sound.Length; i++)
        {
            var share = (double)i / sound.Length;
            var swell = share < loudestAt
                ? Math.Pow(Math.Sin(share / loudestAt * Math.PI / 2), 2)
                : Math.Pow((1 - share) / (1 - loudestAt), 2.2);
            var hertz = from * Math.Pow(to / from, share);
            var roughness = 1 + 5 * grain.Next(Noise(), 170);
            sound[i] = (float)(air.Next(hiss.Next(Noise() * roughness, hertz), hertz * 1.3) * swell);
        }

        return sound;
    }

    /// <summary>A bent corner springing free: a tick that rings through the stiff card.</summary>
    public float[] Snap(double hertz)
    {
        var pitch = About(hertz);
        return Strike(0.0035, (pitch * 0.41, 3, 1.2), (pitch, 3, 1), (pitch * 1.9, 2, 0.45));
    }

    /// <summary>A card falling flat: a puff of air and the dull answer of the table.</summary>
    public float[] Pat(double hertz)
    {
        var pitch = About(hertz);
        return Strike(0.009, (pitch, 3, 6), (pitch * 2.4, 2, 2.6), (pitch * 6, 1.2, 0.7));
    }

    private float[] Strike(double fadeSeconds, params (double Hertz, double Resonance, double Level)[] bodies)
    {
        var filters = bodies.Select(body => (Filter: new BandPass(body.Resonance), body.Hertz, body.Level)).ToArray();
        var sound = new float[Track.Samples(0.1)];
        var blow = 0.0;
        for (var i = 0; i < sound.Length; i++)
        {
            var time = (double)i / Track.Rate;
            blow = double.Lerp(blow, Noise() * Math.Min(1, time / 0.0008) * Math.Exp(-time / fadeSeconds), 0.55);
            sound[i] = (float)filters.Sum(body => body.Filter.Next(blow, body.Hertz) * body.Level);
        }

        return sound;
    }

    private double Noise() => _random.NextDouble() * 2 - 1;
}
