using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>A sprite whose border keeps its size. At rest it is assembled once and from then on only copied.</summary>
internal sealed record SlicedSprite(Sprite Sprite, float BorderScale) : IPaintable
{
    public void Paint(SKCanvas canvas, in DrawCommand command)
    {
        using var paint = SpritePainter.TintedPaint(command.Tint);
        var (matrix, size) = (canvas.TotalMatrix, command.Area.Size);
        var density = float.Hypot(matrix.ScaleX, matrix.SkewY);
        var pixels = Vector2.Round(size * density);

        var isUpright = matrix is { ScaleX: > 0, SkewX: 0, SkewY: 0 } && Math.Abs(matrix.ScaleY - density) < 1e-4f;
        var fitsWindow = pixels.X * pixels.Y <= Display.Window.Width * Display.Window.Height;
        if (!isUpright || !fitsWindow || command.IsResizing || pixels.X < 1 || pixels.Y < 1)
        {
            var detail = MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Clamp(density * BorderScale, 1 / 8f, 1))));
            DrawSlices(canvas, size, BorderScale, detail, paint);
            return;
        }

        var key = new Rendition(this, density);
        var image = ImageCache.Get(key, new SKSizeI((int)pixels.X, (int)pixels.Y), Assemble);
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(matrix.TransX), MathF.Round(matrix.TransY), SKSamplingOptions.Default, paint);
    }

    private static SKImage Assemble(Rendition rendition, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var scale = rendition.Density * rendition.Sliced.BorderScale;
        rendition.Sliced.DrawSlices(surface.Canvas, new Vector2(size.Width, size.Height), scale, scale, paint: null);
        return surface.Snapshot();
    }

    /// <param name="scale">The size of a border pixel on the canvas.</param>
    /// <param name="detail">The size of the copy that the slices are cut from, relative to the sprite.</param>
    private void DrawSlices(SKCanvas canvas, Vector2 size, float scale, float detail, SKPaint? paint)
    {
        var source = SpritePainter.Resized(Sprite, new SKSize(Sprite.Cell.Width * detail, Sprite.Cell.Height * detail));
        var (left, right) = Middle(Sprite.Border.Left, Sprite.Border.Right, source.Width);
        var (top, bottom) = Middle(Sprite.Border.Top, Sprite.Border.Bottom, source.Height);
        var target = size * detail / scale;
        canvas.Scale(scale / detail);
        canvas.DrawImageNinePatch(
            source, new SKRectI(left, top, right, bottom), SKRect.Create(target.X, target.Y), SKFilterMode.Linear, paint);

        (int From, int To) Middle(float near, float far, int length)
        {
            var from = Math.Min((int)MathF.Round(near * detail), length - 1);
            return (from, Math.Max(from + 1, length - (int)MathF.Round(far * detail)));
        }
    }

    private sealed record Rendition(SlicedSprite Sliced, float Density);
}
