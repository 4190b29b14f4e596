namespace Solitaire.Art;

/// <summary>Turns text into shapes, with one of the fonts kept beside this program.</summary>
internal sealed class Typeface(string file)
{
    private readonly SKFont font =
        new(SKTypeface.FromFile(Path.Combine(Repository.Root, "tools/art/typefaces", file)), 256);

    public static Typeface Slab { get; } = new("RobotoSlab-Bold.ttf");

    public static Typeface Sans { get; } = new("BarlowSemiCondensed-Bold.ttf");

    /// <summary>The text centred on the origin, with capitals of the given height.</summary>
    public Shape Text(string text, float height)
    {
        var capital = Outline("H").Bounds;
        var shape = Outline(text);
        return shape.Move(-shape.Bounds.MidX, -capital.MidY).Scale(height / capital.Height);
    }

    private Shape Outline(string text)
    {
        lock (font)
            return new Shape(font.GetTextPath(text, SKPoint.Empty));
    }
}
