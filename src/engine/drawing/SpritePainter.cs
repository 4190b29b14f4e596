using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>
/// Paints sprites from copies that were resized with a good filter and tinted once. Copying pixels is sharper than
/// filtering them in every frame, and in software about ten times as fast.
/// </summary>
internal static class SpritePainter
{
    private const int MostPixelsToSharpen = 200_000;
    private const int LargePicture = 1_000_000;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Sharp = new(SKCubicResampler.CatmullRom);

    public static void Paint(SKCanvas canvas, Sprite sprite, in DrawCommand command, in Placement placed)
    {
        using var paint = FadingPaint(command.Tint);
        var (matrix, pixels, area) = (placed.ToPixels, placed.Pixels, command.Area.Size);

        if (IsUpright(matrix) && IsWorthKeeping(pixels, placed) && !command.IsResizing)
        {
            if (pixels.X * pixels.Y > placed.SurfacePixels)
                CopyShownPart(canvas, sprite, placed, command.Tint, paint);
            else
                CopyToOrigin(canvas, Rendition(sprite, pixels, command.Tint), paint);
            return;
        }

        // A short series of sizes serves for all others; the next larger one still has all the detail needed.
        var needed = pixels / sprite.Cell.Size;
        var steps = MathF.Ceiling(2 * MathF.Log2(Math.Clamp(Math.Max(needed.X, needed.Y), 1 / 64f, 1)));
        var source = Rendition(sprite, sprite.Cell.Size * MathF.Pow(2, steps / 2), command.Tint);
        paint.IsAntialias = !IsUpright(matrix);
        canvas.DrawImage(source, SKRect.Create(area.X, area.Y), command.IsSoft ? Nearest : Smooth, paint);
    }

    /// <summary>A paint with a tint's alpha; its colour is in the rendition.</summary>
    public static SKPaint FadingPaint(Color tint) => new() { Color = Color.White.WithAlpha(tint.A).ToSkia() };

    public static bool IsUpright(SKMatrix matrix) =>
        matrix is { ScaleX: > 0, ScaleY: > 0 } && Math.Abs(matrix.SkewX) + Math.Abs(matrix.SkewY) < 1e-4f;

    public static bool IsWorthKeeping(Vector2 pixels, in Placement placed) =>
        pixels.X * pixels.Y <= 3 * (float)placed.Surface.Width * placed.Surface.Height;

    /// <summary>Copies an image pixel for pixel, with its corner on the pixel nearest to the canvas's origin.</summary>
    public static void CopyToOrigin(SKCanvas canvas, SKImage image, SKPaint paint)
    {
        var origin = canvas.TotalMatrix;
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(origin.TransX), MathF.Round(origin.TransY), default, paint);
    }

    /// <summary>
    /// Copies the part of a sprite larger than the window, such as a table that covers it, that lies inside the window.
    /// Only that part is kept: the whole would take up to twice the memory.
    /// </summary>
    private static void CopyShownPart(SKCanvas canvas, Sprite sprite, in Placement placed, Color tint, SKPaint paint)
    {
        var origin = placed.ToPixels;
        var size = Vector2.Round(placed.Pixels);
        var whole = SKRectI.Create(
            (int)MathF.Round(origin.TransX), (int)MathF.Round(origin.TransY), (int)size.X, (int)size.Y);
        var shown = SKRectI.Intersect(whole, SKRectI.Create(placed.Surface));
        if (shown.IsEmpty)
            return;

        var part = new Part(new Tinted(sprite, tint.WithAlpha(1).ToSkia()), shown with
        {
            Left = shown.Left - whole.Left,
            Top = shown.Top - whole.Top,
            Right = shown.Right - whole.Left,
            Bottom = shown.Bottom - whole.Top,
        });
        canvas.ResetMatrix();
        canvas.DrawImage(ImageCache.Get(part, whole.Size, Cut), shown.Left, shown.Top, default, paint);
    }

    /// <summary>The sprite at a size in pixels and in a colour; valid until the next image is asked for.</summary>
    public static SKImage Rendition(Sprite sprite, Vector2 pixels, Color tint)
    {
        var size = Vector2.Max(Vector2.Round(pixels), Vector2.One);
        return ImageCache.Get(new Tinted(sprite, tint.WithAlpha(1).ToSkia()), new((int)size.X, (int)size.Y), Render);
    }

    /// <summary>The sprite at a size in pixels, made anew, for a caller that keeps what it makes of it.</summary>
    public static SKImage Resized(Sprite sprite, SKSizeI size) => Render(new Tinted(sprite, SKColors.White), size);

    private static SKImage Render(Tinted tinted, SKSizeI size) => Render(tinted, size, SKRectI.Create(size));

    /// <param name="part">What to make of the resized sprite, in its pixels: the whole, or a part of it.</param>
    private static SKImage Render(Tinted tinted, SKSizeI size, SKRectI part)
    {
        var (cell, texture) = (tinted.Sprite.Cell, tinted.Sprite.Texture);
        var source = texture.Image;
        var region = SKRectI.Round(SKRect.Create(cell.X, source.Height - cell.Max.Y, cell.Width, cell.Height));
        SKBitmap resized;
        using (var whole = source.PeekPixels())
        using (var pixels = whole.ExtractSubset(region)!)
            resized = Resize(pixels, size, part);

        // A large picture of its own, such as a table, is drawn at few sizes: its copies are all that is kept.
        if (region.Size == new SKSizeI(texture.Width, texture.Height) && region.Width * region.Height >= LargePicture)
            texture.ForgetPixels();

        using var bitmap = resized;
        if (tinted.Color != SKColors.White)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.DrawColor(tinted.Color, SKBlendMode.Modulate);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    // Only the part is kept, and of the rest only what lies above and left of it is made, for a moment: the whole
    // beside it would take up to twice the memory.
    private static SKImage Cut(Part part, SKSizeI size) => Render(part.Of, size, part.Shown);

    // A filter reads only the nearest pixels, so a big reduction goes in steps of at most a half.
    private static SKBitmap Resize(SKPixmap source, SKSizeI size, SKRectI part)
    {
        var step = new SKSizeI(StepTowards(source.Width, size.Width), StepTowards(source.Height, size.Height));
        var isSlight = step == size && step.Width * 1.5f > source.Width;
        var sampling = isSlight && step.Width * step.Height < MostPixelsToSharpen ? Sharp : Smooth;
        if (step == size && part != SKRectI.Create(size))
            return ScalePart(source, size, part, sampling);

        var bitmap = new SKBitmap(source.Info.WithSize(step));
        using var pixels = bitmap.PeekPixels();
        source.ScalePixels(pixels, sampling);
        if (step == size)
            return bitmap;

        using (bitmap)
            return Resize(pixels, size, part);

        static int StepTowards(int from, int to) => from > 2 * to ? StepTowards(from, 2 * to) : to;
    }

    /// <summary>
    /// The part of what <see cref="SKPixmap.ScalePixels(SKPixmap, SKSamplingOptions)"/> would make of the source at the
    /// whole size, pixel for pixel, without the rest.
    /// </summary>
    /// <remarks>
    /// Each pixel is sampled at its place in the whole, as the whole is: on a surface that reaches from the whole's
    /// corner to the part's far corner, on which a clip keeps the drawing inside the part, and from which the part is
    /// then read out. Drawing on a surface of only the part, moved to its place, would sample at points that the
    /// rounding of the move shifts, and some pixels would come out a level apart.
    /// </remarks>
    private static SKBitmap ScalePart(SKPixmap source, SKSizeI size, SKRectI part, SKSamplingOptions sampling)
    {
        var shown = new SKBitmap(source.Info.WithSize(part.Width, part.Height));
        using var target = shown.PeekPixels();
        if (source.Width == size.Width && source.Height == size.Height)
        {
            source.ReadPixels(target, part.Left, part.Top);
            return shown;
        }

        using var reach = new SKBitmap(source.Info.WithSize(part.Right, part.Bottom));
        using (var surface = SKSurface.Create(reach.Info, reach.GetPixels(), reach.RowBytes))
        {
            using var image = SKImage.FromPixels(source);
            var scale = SKMatrix.CreateScale((float)size.Width / source.Width, (float)size.Height / source.Height);
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, scale);
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src, Shader = shader };
            surface.Canvas.ClipRect(SKRect.Create(part.Left, part.Top, part.Width, part.Height));
            surface.Canvas.DrawPaint(paint);
        }

        using var drawn = reach.PeekPixels();
        drawn.ReadPixels(target, part.Left, part.Top);
        return shown;
    }

    private sealed record Tinted(Sprite Sprite, SKColor Color) : ImageCache.ICopy;

    /// <param name="Shown">In the pixels of the whole.</param>
    private sealed record Part(Tinted Of, SKRectI Shown) : ImageCache.ICopy
    {
        public Sprite Sprite => Of.Sprite;

        // SkiaSharp's hash of a rectangle would load the system's cryptography for its seed (see ImageCache).
        public override int GetHashCode() => HashCode.Combine(Of, Shown.Left, Shown.Top, Shown.Right, Shown.Bottom);
    }
}
