/*
 * Produces a folder of small light and particle images, either from a ready shape or from a
 * callback that paints on a pen. Soft light comes from Glow, which Write reuses at several radii;
 * within a callback, later fills lie over earlier ones.
 */
namespace Solitaire.Art;

/// <summary>Draws the white particles and light effects.</summary>
internal static class Effects
{
    /// <summary>
    /// Thirteen stops follow half a cosine wave raised to the power 1.4, so the light fades out
    /// without a visible rim: stop 0 has alpha 1, stop 6 has 0.5^1.4 or about 0.38, and stop 12 has
    /// 0.
    /// </summary>
    public static Ink Glow(float radius) => Ink.Radial(0, 0, radius,
        [.. Enumerable.Range(0, 13).Select(i => Ink.White.Alpha(MathF.Pow(float.CosPi(i / 12f) / 2 + 0.5f, 1.4f)))]);

    public static void Write()
    {
        using var folder = new ArtFolder("effects");
        folder.Add("dot", 64, pen => pen.Flood(Glow(32)));
        folder.Add("star", 64, Icons.Star.Scale(0.64f));
        folder.Add("sparkle", 96, pen =>
        {
            pen.Flood(Glow(34).Alpha(0.7f));
            pen.Fill(Motifs.Sparkle.Scale(46), Ink.White);
        });
        folder.Add("confetti", 48, Shape.Of("M-20,-9 Q0,-16 22,-12 L20,9 Q0,5 -22,13Z"));
        folder.Add("streamer", 64, Shape.Of("M-18,-26 C22,-26 10,-6 0,0 S-20,26 18,26").Stroke(9));
        folder.Add("ray", 64, 256, pen =>
            pen.Fill("M0,124 L-24,-128 H24Z", Ink.Vertical(-128, 124, Ink.White.Alpha(0), Ink.White), blur: 2));
        folder.Add("sunburst", 768, pen =>
        {
            var fading = Ink.Radial(0, 0, 384, Ink.White, Ink.White.Alpha(0.5f), Ink.White.Alpha(0));
            pen.Fill(Shape.Of("M0,0 L-40,-390 H40Z").Around(16), fading);
            pen.Flood(Glow(240));
        });
    }
}
