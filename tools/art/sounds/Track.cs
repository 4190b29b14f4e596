using System.Numerics;

namespace Solitaire.Art;

/// <summary>A stretch of stereo sound that notes and noises are laid into.</summary>
internal sealed class Track(double seconds)
{
    public const int Rate = 44100;

    public Vector2[] Frames { get; private set; } = new Vector2[Samples(seconds)];

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Adds a sound at a time; <paramref name="pan"/> runs from -1, left, to 1, right.</summary>
    public Track Add(double at, float[] sound, double gain = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var sides = new Vector2((float)(left * gain), (float)(right * gain));
        var start = Samples(at);
        for (var i = 0; i < sound.Length && start + i < Frames.Length; i++)
            Frames[start + i] += sides * sound[i];

        return this;
    }

    /// <summary>Folds what rings on after the end back over the start, so that the loop has no seam.</summary>
    public Track LoopAt(double end)
    {
        var loop = Frames[..Samples(end)];
        for (var i = loop.Length; i < Frames.Length; i++)
            loop[i % loop.Length] += Frames[i];

        Frames = loop;
        return this;
    }

    /// <summary>Starts and ends on silence, so that neither end clicks.</summary>
    public Track FadeEnds()
    {
        float fadeIn = Samples(0.0005), fadeOut = Frames.Length / 4f;
        for (var i = 0; i < Frames.Length; i++)
            Frames[i] *= Math.Min(1, i / fadeIn) * Math.Min(1, (Frames.Length - 1 - i) / fadeOut);

        return this;
    }

    /// <summary>Scales the track so that its loudest twentieth of a second has this level below full scale.</summary>
    public Track AtLevel(double decibels)
    {
        var window = Samples(0.05);
        double power = 0, loudest = 0;
        for (var i = 0; i < Frames.Length; i++)
        {
            power += Frames[i].LengthSquared() - (i >= window ? Frames[i - window].LengthSquared() : 0);
            loudest = Math.Max(loudest, power);
        }

        return Scale(Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / window / 2));
    }

    /// <summary>Scales the track so that its root mean square over the whole length has this level.</summary>
    public Track AtAverageLevel(double decibels)
    {
        var power = Frames.Sum(frame => (double)frame.LengthSquared()) / Frames.Length / 2;
        return Scale(Math.Pow(10, decibels / 20) / Math.Sqrt(power));
    }

    /// <summary>The largest sample of either side, as a share of full scale.</summary>
    public double Peak => Frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    public Track Scale(double gain)
    {
        foreach (ref var frame in Frames.AsSpan())
            frame *= (float)gain;

        return this;
    }
}
