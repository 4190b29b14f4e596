using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>Neighbouring glyphs of one font and style; the cell is their share of the line, with y down.</summary>
internal sealed record TextRun(Font Font, TextStyle Style, Rect Cell, ushort[] Glyphs, float[] Positions)
{
    // In font sizes. The baseline lies so that capitals and digits are centred in the line.
    private const float BaselineBelowMiddle = 0.35f;
    private const float UnderlineBelowBaseline = 0.12f;
    private const float UnderlineThickness = 0.065f;

    public static TextRun Of(ReadOnlySpan<Letter> letters, Vector2 topLeft, float fontSize, float lineHeight)
    {
        var (glyphs, positions, x) = (new ushort[letters.Length], new float[letters.Length], topLeft.X);
        for (var i = 0; i < letters.Length; i++)
        {
            (glyphs[i], positions[i]) = (letters[i].Glyph.Id, x);
            x += letters[i].Glyph.Advance * fontSize;
        }

        var cell = new Rect(topLeft.X, topLeft.Y, x - topLeft.X, lineHeight);
        return new TextRun(letters[0].Glyph.Font, letters[0].Style, cell, glyphs, positions);
    }

    public void Paint(SKCanvas canvas, float fontSize, Color tint)
    {
        var color = Style.Color?.Faded(tint.A) ?? tint;
        var baseline = Cell.Center.Y + BaselineBelowMiddle * fontSize;
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        using var font = Font.AtSize(fontSize);
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun(Glyphs, font, Positions, baseline);
        using var blob = builder.Build();
        canvas.DrawText(blob, 0, 0, paint);

        if (Style.IsUnderlined)
        {
            var top = baseline + UnderlineBelowBaseline * fontSize;
            canvas.DrawRect(Cell.X, top, Cell.Width, UnderlineThickness * fontSize, paint);
        }
    }
}
