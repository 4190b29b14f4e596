using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>
/// A style's particles, turned, sized and tinted in advance, so that each one is only copied. Turning a sprite as it is
/// drawn costs about twenty times as much as copying it, in software, and a win can have two hundred of them at once.
/// </summary>
/// <remarks>
/// A particle's width is one of a few steps through the style's range, and its angle one of sixteen steps through the
/// turn after which its sprite looks the same again. Either is off by a pixel or two at most, on a sparkle in flight.
/// </remarks>
internal sealed class ParticleSheet : ImageCache.IDrawnFrom
{
    public const int Sizes = 6;
    private const int Turns = 16;

    private readonly ParticleStyle _style;
    private readonly Cell[] _cells;
    // The painted parts of the copies at each size, filled as they are made, on the thread that paints, as the image
    // cache is. Those of the copies that the cache has let go are let go when the next size is made. Keyed by the
    // numbers, not the size: SkiaSharp's hash of a size would load the system's cryptography (see ImageCache) at the
    // first sparkle.
    private readonly Dictionary<(int Width, int Height), Painted> _painted = [];

    private ParticleSheet(ParticleStyle style)
    {
        _style = style;
        _cells = [.. style.Colors.Select((_, colour) => new Cell(this, colour))];
    }

    private float TurnStep => MathF.Tau / _style.Symmetry / Turns;

    object ImageCache.IDrawnFrom.Source => _style.Sprite;

    private static ConditionalWeakTable<ParticleStyle, ParticleSheet> Sheets => field ??= [];

    /// <summary>The sheet of a style whose sprite looks alike after a part of a turn, or null.</summary>
    public static ParticleSheet? For(ParticleStyle style) =>
        style.Symmetry > 0 ? Sheets.GetValue(style, static style => new ParticleSheet(style)) : null;

    /// <summary>Lets every sheet go, for a time in which no particle shows; a particle drawn later makes its own again.</summary>
    public static void ForgetAll()
    {
        foreach (var (_, sheet) in Sheets)
        {
            foreach (var (width, height) in sheet._painted.Keys)
                ImageCache.Forget(sheet, new SKSizeI(width, height));
            sheet._painted.Clear();
        }
    }

    /// <summary>The step of the style's range of widths nearest to a width.</summary>
    public static int SizeNearest(float width, (float Min, float Max) range) => range.Max > range.Min
        ? (int)MathF.Round((width - range.Min) / (range.Max - range.Min) * (Sizes - 1))
        : 0;

    public static float WidthOf(int size, (float Min, float Max) range) =>
        range.Min + (range.Max - range.Min) * size / (Sizes - 1);

    public IPaintable InColour(int colour) => _cells[colour];

    /// <summary>How many sizes it keeps the painted parts of.</summary>
    internal int SizesKept => _painted.Count;

    /// <summary>The sprite at one size, in every colour and at every step of the turn, a row of copies each.</summary>
    /// <remarks>
    /// Of each turned copy, the sheet keeps only the part of its cell that some turn paints: a star's points never
    /// reach the cell's corners, and what they leave out is half of the cell.
    /// </remarks>
    /// <param name="pixels">The sprite's width and height in pixels, unturned.</param>
    private static SKImage Make(ParticleSheet sheet, SKSizeI pixels)
    {
        var (style, side) = (sheet._style, CellSide(pixels));
        using var white = TurnedCopies(style.Sprite, pixels, side, sheet.TurnStep);
        var parts = PaintedParts(white, side);
        var reach = parts.Aggregate(SKRectI.Empty, static (reach, part) => reach.IsEmpty ? part : SKRectI.Union(reach, part));
        if (reach.IsEmpty)
            reach = new SKRectI(0, 0, 1, 1);

        sheet.ForgetLostParts();
        sheet._painted[(pixels.Width, pixels.Height)] = new Painted(reach, parts);
        var info = new SKImageInfo(reach.Width * Turns, reach.Height * style.Colors.Count, SKImageInfo.PlatformColorType);
        var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            foreach (var (index, colour) in style.Colors.Index())
            {
                var band = SKRect.Create(0, index * reach.Height, info.Width, reach.Height);
                for (var turn = 0; turn < Turns; turn++)
                {
                    var cut = SKRect.Create(turn * side + reach.Left, reach.Top, reach.Width, reach.Height);
                    var cell = SKRect.Create(turn * reach.Width, band.Top, reach.Width, reach.Height);
                    canvas.DrawImage(white, cut, cell, default(SKSamplingOptions));
                }

                canvas.Save();
                canvas.ClipRect(band);
                canvas.DrawColor(colour.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
                canvas.Restore();
            }
        }

        bitmap.SetImmutable();
        using (bitmap)
            return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Lets go of the painted parts of the copies that the image cache has let go.</summary>
    private void ForgetLostParts()
    {
        foreach (var size in _painted.Keys)
        {
            if (!ImageCache.Holds(this, new SKSizeI(size.Width, size.Height)))
                _painted.Remove(size);
        }
    }

    /// <summary>The part of each turned copy that is not wholly transparent, in the pixels of its cell.</summary>
    private static SKRectI[] PaintedParts(SKImage copies, int side)
    {
        using var pixels = copies.PeekPixels();
        var bytes = pixels.GetPixelSpan();
        var alpha = pixels.BytesPerPixel - 1;
        var parts = new SKRectI[Turns];
        for (var turn = 0; turn < Turns; turn++)
        {
            var (left, top, right, bottom) = (side, side, 0, 0);
            for (var y = 0; y < side; y++)
            {
                for (var x = 0; x < side; x++)
                {
                    if (bytes[y * pixels.RowBytes + (turn * side + x) * pixels.BytesPerPixel + alpha] == 0)
                        continue;
                    (left, top) = (Math.Min(left, x), Math.Min(top, y));
                    (right, bottom) = (Math.Max(right, x + 1), Math.Max(bottom, y + 1));
                }
            }

            parts[turn] = left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
        }

        return parts;
    }

    // Wide enough for the sprite at any angle, with room for its smoothed edges.
    private static int CellSide(SKSizeI pixels) => (int)MathF.Ceiling(float.Hypot(pixels.Width, pixels.Height)) + 2;

    private static SKImage TurnedCopies(Sprite sprite, SKSizeI pixels, int side, float step)
    {
        using var upright = SpritePainter.Resized(sprite, pixels);
        using var surface = SKSurface.Create(new SKImageInfo(side * Turns, side));
        using var paint = new SKPaint { IsAntialias = true };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        for (var turn = 0; turn < Turns; turn++)
        {
            surface.Canvas.Save();
            surface.Canvas.Translate((turn + 0.5f) * side, side / 2f);
            surface.Canvas.RotateRadians(turn * step);
            var area = SKRect.Create(-pixels.Width / 2f, -pixels.Height / 2f, pixels.Width, pixels.Height);
            surface.Canvas.DrawImage(upright, area, sampling, paint);
            surface.Canvas.Restore();
        }

        return surface.Snapshot();
    }

    /// <summary>What a particle draws: one width in one colour, at whichever angle the canvas turns it to.</summary>
    private sealed class Cell(ParticleSheet sheet, int colour) : IPaintable, ImageCache.IDrawnFrom
    {
        object ImageCache.IDrawnFrom.Source => sheet;

        public void Paint(SKCanvas canvas, in DrawCommand command, in Placement placed)
        {
            var matrix = placed.ToPixels;
            var density = float.Hypot(matrix.ScaleX, matrix.SkewY);
            var pixels = Vector2.Round(command.Area.Size * density);
            if (pixels is not { X: >= 1, Y: >= 1 })
                return;

            var size = new SKSizeI((int)pixels.X, (int)pixels.Y);
            var copies = ImageCache.Get(sheet, size, Make);
            var step = sheet.TurnStep;
            var turn = (int)MathF.Round(MathF.Atan2(matrix.SkewY, matrix.ScaleX) / step);
            turn = ((turn % Turns) + Turns) % Turns;

            var side = CellSide(size);
            var middle = matrix.MapPoint(command.Area.Width / 2, command.Area.Height / 2);
            var corner = new SKPointI((int)MathF.Round(middle.X - side / 2f), (int)MathF.Round(middle.Y - side / 2f));
            var (reach, parts) = sheet._painted[(size.Width, size.Height)];
            var painted = parts[turn];
            painted.Offset(corner);

            // Only the painted part, and with the whole sheet clipped rather than one cell cut out: both are copied
            // pixel for pixel, which in software costs a quarter as much as cutting.
            var paint = SpritePainter.FadingPaint(command.Tint);
            canvas.ResetMatrix();
            canvas.ClipRect(painted);
            var left = corner.X + reach.Left - turn * reach.Width;
            var top = corner.Y + reach.Top - colour * reach.Height;
            canvas.DrawImage(copies, left, top, default, paint);
        }
    }

    /// <summary>Of the turned copies at one size, the part of a cell that any of them paints, and each one's own.</summary>
    private sealed record Painted(SKRectI Reach, SKRectI[] Parts);
}
