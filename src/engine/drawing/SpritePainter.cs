using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>Paints sprites sharply and quickly, from copies that were resized once with a good filter.</summary>
internal static class SpritePainter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Sharp = new(SKCubicResampler.CatmullRom);

    public static void Paint(SKCanvas canvas, Sprite sprite, in DrawCommand command)
    {
        using var paint = TintedPaint(command.Tint);
        var matrix = canvas.TotalMatrix;
        var area = SKRect.Create(command.Area.Width, command.Area.Height);
        var pixels = new SKSize(
            area.Width * float.Hypot(matrix.ScaleX, matrix.SkewY), area.Height * float.Hypot(matrix.SkewX, matrix.ScaleY));

        var isUpright = matrix is { ScaleX: > 0, ScaleY: > 0 } && Math.Abs(matrix.SkewX) + Math.Abs(matrix.SkewY) < 1e-4f;
        var fitsWindow = pixels.Width * pixels.Height <= 3 * Display.Window.Width * Display.Window.Height;
        if (isUpright && fitsWindow && !command.IsResizing)
        {
            var exact = Resized(sprite, pixels);
            canvas.ResetMatrix();
            canvas.DrawImage(exact, MathF.Round(matrix.TransX), MathF.Round(matrix.TransY), SKSamplingOptions.Default, paint);
        }
        else
        {
            paint.IsAntialias = true;
            canvas.DrawImage(NextLarger(sprite, pixels), area, Smooth, paint);
        }
    }

    /// <summary>A paint that multiplies an image by a colour.</summary>
    public static SKPaint TintedPaint(Color tint)
    {
        var opaque = tint.WithAlpha(1);
        using var filter = opaque == Color.White ? null : SKColorFilter.CreateBlendMode(opaque.ToSkia(), SKBlendMode.Modulate);
        return new SKPaint { Color = Color.White.WithAlpha(tint.A).ToSkia(), ColorFilter = filter };
    }

    /// <summary>The sprite at a size in pixels; valid until the next image is asked for.</summary>
    public static SKImage Resized(Sprite sprite, SKSize pixels) => ImageCache.Get(
        sprite, new SKSizeI(Math.Max(1, (int)MathF.Round(pixels.Width)), Math.Max(1, (int)MathF.Round(pixels.Height))), Resize);

    /// <summary>The smallest of a short series of sizes that still has all the detail needed.</summary>
    private static SKImage NextLarger(Sprite sprite, SKSize pixels)
    {
        var needed = Math.Clamp(Math.Max(pixels.Width / sprite.Cell.Width, pixels.Height / sprite.Cell.Height), 1 / 64f, 1);
        var scale = MathF.Pow(2, MathF.Ceiling(MathF.Log2(needed) * 2) / 2);
        return Resized(sprite, new SKSize(sprite.Cell.Width * scale, sprite.Cell.Height * scale));
    }

    private static SKImage Resize(Sprite sprite, SKSizeI size)
    {
        var (cell, source) = (sprite.Cell, sprite.Texture.Image);
        var region = SKRectI.Round(SKRect.Create(cell.X, source.Height - cell.Max.Y, cell.Width, cell.Height));
        using var whole = source.PeekPixels();
        using var pixels = whole.ExtractSubset(region)!;
        using var bitmap = Resize(pixels, size);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    // A filter reads only the nearest pixels, so a big reduction goes in steps of at most a half.
    private static SKBitmap Resize(SKPixmap source, SKSizeI size)
    {
        var step = new SKSizeI(StepTowards(source.Width, size.Width), StepTowards(source.Height, size.Height));
        var bitmap = new SKBitmap(source.Info.WithSize(step));
        using var pixels = bitmap.PeekPixels();
        var isSmall = step.Width * step.Height < 200_000;
        source.ScalePixels(pixels, step == size && isSmall && step.Width * 1.5f > source.Width ? Sharp : Smooth);
        if (step == size)
            return bitmap;

        using (bitmap)
            return Resize(pixels, size);

        static int StepTowards(int from, int to) => from > 2 * to ? StepTowards(from, 2 * to) : to;
    }
}
