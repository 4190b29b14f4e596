/*
 * Carries a paint as a plain colour or a shader, so that Pen can treat both alike. Integers
 * convert implicitly, and the mixing methods derive new inks without changing the old one.
 * Gradients are built from the plain colours of their stops, so a gradient used as a stop loses
 * its shader.
 */
namespace Solitaire.Art;

/// <summary>What a shape is painted with: a colour, written 0xRRGGBB, or a gradient of colours.</summary>
internal readonly record struct Ink(SKColor Colour, SKShader? Shader = null)
{
    public static readonly Ink White = 0xFFFFFF;
    public static readonly Ink Black = 0x000000;

    /// <summary>
    /// The OR sets the top byte to full opacity, since 0xRRGGBB carries none.
    /// </summary>
    public static implicit operator Ink(int rgb) => new(new SKColor(0xFF000000 | (uint)rgb));

    public static Ink Linear(float x0, float y0, float x1, float y1, params Ink[] stops) => new(SKColors.White,
        SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), Colours(stops), SKShaderTileMode.Clamp));

    public static Ink Vertical(float top, float bottom, params Ink[] stops) => Linear(0, top, 0, bottom, stops);

    public static Ink Radial(float x, float y, float radius, params Ink[] stops) => new(SKColors.White,
        SKShader.CreateRadialGradient(new(x, y), radius, Colours(stops), SKShaderTileMode.Clamp));

    /// <summary>
    /// Replaces the opacity rather than multiplying it: 0.16 gives 41 of 255. The share must stay
    /// within 0 to 1 to fit a byte.
    /// </summary>
    public Ink Alpha(float alpha) => this with { Colour = Colour.WithAlpha((byte)MathF.Round(alpha * 255)) };

    public Ink Lighter(float share) => Mix(White, share);

    /// <summary>Shades towards a deep violet, which keeps a colour alive where black would dull it.</summary>
    public Ink Darker(float share) => Mix(0x140A1E, share);

    /// <summary>
    /// The result is opaque and has no shader, so apply Alpha after mixing, not before. A channel
    /// of 100 mixed 0.2 towards 255 becomes 131.
    /// </summary>
    public Ink Mix(Ink other, float share)
    {
        byte Channel(byte from, byte to) => (byte)MathF.Round(float.Lerp(from, to, share));
        var (a, b) = (Colour, other.Colour);
        return new Ink(new SKColor(Channel(a.Red, b.Red), Channel(a.Green, b.Green), Channel(a.Blue, b.Blue)));
    }

    private static SKColor[] Colours(Ink[] stops) => [.. stops.Select(stop => stop.Colour)];
}
