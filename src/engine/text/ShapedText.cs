using System.Text;

namespace Solitaire.Engine;

/// <summary>A text turned into glyphs, which can be measured and fitted at any size.</summary>
internal sealed class ShapedText(string text, Font font, bool isRich)
{
    private const float ShrinkStep = 0.96f;

    /// <summary>The distance between tab stops, in font sizes from the start of a paragraph.</summary>
    private const float TabWidth = 4;

    private (float Width, List<TextLine> Lines)? _lastWrap;
    private float? _width;

    public Letter[] Letters { get; } = [.. Shape(isRich ? Markup.Read(text) : [(text, default)], font)];

    /// <summary>The width of the longest unwrapped line at a font size of 1.</summary>
    public float Width => _width ??= Widest(LineBreaker.Break(Letters, float.PositiveInfinity));

    public static float Widest(List<TextLine> lines) => lines.Count > 0 ? lines.Max(line => line.Width) : 0;

    /// <summary>The lines within a width, given in font sizes.</summary>
    public List<TextLine> Wrap(float width)
    {
        if (_lastWrap?.Width != width)
            _lastWrap = (width, LineBreaker.Break(Letters, width));
        return _lastWrap.Value.Lines;
    }

    /// <summary>The largest allowed font size at which the text lies inside its box with every word whole.</summary>
    public float LargestFittingSize(TextBox box)
    {
        var size = box.FontSize;
        while (size > box.MinFontSize && !Fits(box, size))
            size = Math.Max(box.MinFontSize, size * ShrinkStep);
        return size;
    }

    private bool Fits(TextBox box, float size)
    {
        const float Slack = 0.5f;
        var lines = Wrap(box.WrapWidth / size);
        return !lines.Exists(line => line.SplitsWord)
            && Widest(lines) * size <= box.Size.X + Slack
            && lines.Count * box.LineHeight * size <= box.Size.Y + Slack;
    }

    private static IEnumerable<Letter> Shape(IEnumerable<(string Text, TextStyle Style)> stretches, Font font)
    {
        var pen = 0f;
        foreach (var (text, style) in stretches)
        {
            var face = style.IsBold ? font.Heavier : font;
            foreach (var character in text.Replace("\r", "").EnumerateRunes())
            {
                var glyph = face.GlyphOf(Rune.IsControl(character) ? new Rune(' ') : character);
                if (character.Value == '\t')
                    glyph = glyph with { Advance = TabWidth - pen % TabWidth };

                var letter = new Letter(character, style, glyph);
                pen = letter.IsLineEnd ? 0 : pen + glyph.Advance;
                yield return letter;
            }
        }
    }
}
