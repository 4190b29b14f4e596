/*
 * Keeps colours as four floats that are not clamped when made, multiplied or interpolated, so a
 * channel can leave the range from 0 to 1 until the conversion to hex digits brings it back.
 * Parsing builds on the 0xRRGGBB reader and puts the alpha in afterwards.
 */
using System.Globalization;

namespace Solitaire.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The opaque colour written as 0xRRGGBB.</summary>
    public static Color Rgb(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // Eight digits at most always fit a uint, and the hex style alone refuses signs and
        // spaces. A refused text leaves the result at transparent black.
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        // For "#FF000080", the shift by 8 leaves 0xFF0000 for the colour, and the low byte 0x80
        // gives an alpha of 128/255, about 0.5.
        color = digits.Length == 6 ? Rgb((int)value) : Rgb((int)(value >> 8)).WithAlpha((value & 255) / 255f);
        return true;
    }

    /// <summary>
    /// Unlike Maths.Lerp, this does not hold t between 0 and 1.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>This colour with a share of its alpha left.</summary>
    public Color Faded(float share) => WithAlpha(A * share);

    /// <summary>The digits "RRGGBBAA".</summary>
    public string ToHex() => Convert.ToHexString([ToByte(R), ToByte(G), ToByte(B), ToByte(A)]);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);
}
