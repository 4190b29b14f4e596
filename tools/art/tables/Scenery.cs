/*
 * Supplies the ridges, stars and firs of a landscape. Ridge and Stars draw from the caller's
 * Random, so the picture repeats only with the same seed and the same order of calls; Fir uses no
 * chance.
 */
namespace Solitaire.Art;

/// <summary>The parts that landscapes are made of.</summary>
internal static class Scenery
{
    private const int Reach = 1460;

    /// <summary>A mountain range across the picture, filled down to its bottom.</summary>
    public static Shape Ridge(Random random, float level, float height)
    {
        // ToArray fixes the five phases; a lazy sequence would draw new ones for every point of
        // the crest.
        var phases = Enumerable.Range(0, 5).Select(_ => random.NextSingle() * 2).ToArray();
        // The zero crossings of each sine become sharp peaks. The sum stays within about 0.87
        // either way, so a height of 130 shifts the crest by at most about 113.
        float Rise(int x) => phases.Select((phase, octave) =>
            (0.5f - MathF.Abs(float.SinPi(x * MathF.Pow(2.17f, octave) / 640 + phase))) / MathF.Pow(2.3f, octave))
            .Sum();

        var crest = Enumerable.Range(-Reach / 4, Reach / 2)
            .Select(i => new SKPoint(i * 4, level - height * Rise(i * 4)));
        return Shape.Through([new(-Reach, Reach), .. crest, new(Reach, Reach)]);
    }

    public static void Stars(Pen pen, Random random, SKRect sky, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var depth = random.NextSingle();
            var star = i % 12 == 0 ? Motifs.Sparkle.Scale(7) : Motifs.Dot.Scale(0.8f + random.NextSingle() * 1.2f);
            pen.Fill(star.Move(sky.Left + random.NextSingle() * sky.Width, sky.Top + depth * sky.Height),
                Ink.White.Alpha(0.6f - depth * 0.5f));
        }
    }

    public static Shape Fir()
    {
        // Each tier steps out and back in: tier 1 gives (6.4, -87) and (2, -89).
        var side = Enumerable.Range(1, 7)
            .SelectMany(tier => new SKPoint[] { new(3 + tier * 3.4f, tier * 13 - 100), new(tier * 2, tier * 13 - 102) })
            .ToArray();
        return Shape.Through([new(0, -104), .. side, new(2, -10), new(2, 20), new(0, 20)]).Mirror();
    }
}
