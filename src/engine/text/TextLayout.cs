/*
 * Lays a text out once, in the constructor: it fits the font size, breaks the lines and cuts them
 * into runs, which Paint and LinkAt then read. Label makes a new layout when its shaped text or
 * box differs.
 */
using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>A text broken into lines and placed, as a block whose origin is its top left corner.</summary>
internal sealed class TextLayout : IPaintable
{
    private readonly List<TextRun> _runs = [];

    public TextLayout(ShapedText text, TextBox box)
    {
        (Text, Box, FontSize) = (text, box, text.LargestFittingSize(box));
        // FontSize must be set by now, as Wrap counts in font sizes: a box 200 wide at size 40
        // wraps at 5.
        var lines = text.Wrap(box.WrapWidth / FontSize);
        // Balancing adds no line and does not widen the block, so the fitted size still holds.
        if (box.BalancesLines)
            lines = LineBreaker.Balance(text.Letters, lines);
        var lineHeight = box.LineHeight * FontSize;
        LineCount = lines.Count;
        Size = new Vector2(ShapedText.Widest(lines) * FontSize, lines.Count * lineHeight);

        foreach (var (row, line) in lines.Index())
        {
            // Aligns within the block, not the box: at 0.5, a line of 60 in a block of 100 starts
            // at 20.
            var indent = (Size.X - line.Width * FontSize) * box.AlignmentX;
            AddRuns(text.Letters.AsSpan(line.Start..line.End), new Vector2(indent, row * lineHeight), lineHeight);
        }
    }

    public ShapedText Text { get; }
    public TextBox Box { get; }
    public float FontSize { get; }
    public int LineCount { get; }
    public Vector2 Size { get; }

    /// <summary>How far accents and tails may reach beyond the block; a command's area allows for it.</summary>
    public float Overhang => FontSize / 3;

    public string? LinkAt(Vector2 point) => _runs.Find(run => run.Cell.Contains(point))?.Style.Link;

    public void Paint(SKCanvas canvas, in DrawCommand command, in Placement placed)
    {
        // Label grows the command's area by the same overhang, so this puts the block's corner
        // back in place.
        canvas.Translate(Overhang, Overhang);
        foreach (var run in _runs)
            run.Paint(canvas, FontSize, command.Tint);
    }

    private void AddRuns(ReadOnlySpan<Letter> line, Vector2 pen, float lineHeight)
    {
        // An empty line adds no run, though it still takes up its row.
        while (line is [var first, ..])
        {
            var length = 1;
            while (length < line.Length
                && line[length].Style == first.Style && line[length].Glyph.Font == first.Glyph.Font)
                length++;

            _runs.Add(TextRun.Of(line[..length], pen, FontSize, lineHeight));
            pen.X = _runs[^1].Cell.Max.X;
            line = line[length..];
        }
    }
}
