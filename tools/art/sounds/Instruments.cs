using System.Numerics;

namespace Solitaire.Art;

/// <summary>The pitched instruments, each a sum of fading partials.</summary>
internal static class Instruments
{
    private const double HighestPartial = 9000;

    /// <summary>A piano with felt over its strings; two strings a note, a hair apart, make it shimmer.</summary>
    public static float[] Piano(double hertz, double seconds, double force)
    {
        const double Release = 0.5;
        var sound = new float[Track.Samples(seconds + Release)];
        var ring = 2.6 * Math.Pow(220 / hertz, 0.45);
        for (var n = 1; n <= 14; n++)
        {
            // Stiff strings ring a little sharp in their upper partials, and a soft touch hardly wakes those.
            var partial = hertz * n * Math.Sqrt(1 + 0.0003 * n * n);
            var level = force * Math.Sin(n * Math.PI / 7.5) / (n * n) * 2.4
                * Math.Exp(-(partial - hertz) / (700 + 2600 * force));
            var fade = ring / (1 + 0.3 * (n - 1));
            Ring(sound, partial, level * 0.55, fade * 0.16);
            Ring(sound, partial * 1.0005, level * 0.3, fade);
            Ring(sound, partial * 0.9996, level * 0.15, fade * 1.2);
        }

        // The knock of the hammer on the frame.
        Ring(sound, 97, force * 0.04, 0.025);
        Ring(sound, 233, force * 0.03, 0.015);
        return Shape(sound, attack: 0.005, Release);
    }

    /// <summary>A gut string plucked near its middle.</summary>
    public static float[] Harp(double hertz, double seconds, double force)
    {
        const double Release = 0.9;
        var sound = new float[Track.Samples(seconds + Release)];
        var ring = 1.2 * Math.Sqrt(220 / hertz);
        for (var n = 1; n <= 12; n++)
            Ring(sound, hertz * n, force * Math.Sin(n * Math.PI * 0.27) / Math.Pow(n, 1.7), ring / Math.Pow(n, 0.9));

        return Shape(sound, attack: 0.004, Release);
    }

    /// <summary>A struck metal bar over a resonator, between a celesta and a vibraphone.</summary>
    public static float[] Chime(double hertz, double seconds, double force)
    {
        const double Release = 0.8;
        var sound = new float[Track.Samples(seconds + Release)];
        var ring = 0.75 * Math.Sqrt(660 / hertz);
        Ring(sound, hertz, force * 0.7, ring);
        Ring(sound, hertz * 1.002, force * 0.18, ring * 1.3);
        Ring(sound, hertz * 2, force * 0.12, ring * 0.5);
        Ring(sound, hertz * 4.01, force * force * 0.14, ring * 0.16);
        Ring(sound, hertz * 9.2, force * force * 0.04, ring * 0.03);
        return Shape(sound, attack: 0.003, Release);
    }

    /// <summary>A rosewood bar under a soft mallet.</summary>
    public static float[] Wood(double hertz, double seconds, double force)
    {
        var sound = new float[Track.Samples(seconds)];
        Ring(sound, hertz, force, seconds / 6);
        Ring(sound, hertz * 2.76, force * 0.25, seconds / 16);
        Ring(sound, hertz * 5.4, force * 0.1, seconds / 40);
        return Shape(sound, attack: 0.001, release: seconds / 3);
    }

    /// <summary>Distant strings that swell and ebb.</summary>
    public static float[] Strings(double hertz, double seconds, double force)
    {
        const double Swell = 1.1;
        var sound = new float[Track.Samples(seconds + Swell)];
        for (var n = 1; n <= 6; n++)
        {
            var level = force / Math.Pow(n, 1.9);
            Ring(sound, hertz * n, level * 0.5, double.PositiveInfinity);
            Ring(sound, hertz * n * 1.0031, level * 0.16, double.PositiveInfinity);
            Ring(sound, hertz * n * 0.9977, level * 0.16, double.PositiveInfinity);
        }

        return Shape(sound, Swell, Swell);
    }

    private static void Ring(float[] sound, double hertz, double level, double fadeSeconds)
    {
        if (hertz > HighestPartial)
            return;

        var turn = Complex.Exp(new Complex(-1 / fadeSeconds, Math.Tau * hertz) / Track.Rate);
        var wave = new Complex(level, 0);
        for (var i = 0; i < Math.Min(sound.Length, fadeSeconds * 14 * Track.Rate); i++, wave *= turn)
            sound[i] += (float)wave.Imaginary;
    }

    private static float[] Shape(float[] sound, double attack, double release)
    {
        for (var i = 0; i < sound.Length; i++)
            sound[i] *= Ease(i / (attack * Track.Rate)) * Ease((sound.Length - 1 - i) / (release * Track.Rate));

        return sound;

        static float Ease(double share) => share >= 1 ? 1 : (float)(0.5 - Math.Cos(share * Math.PI) / 2);
    }
}
