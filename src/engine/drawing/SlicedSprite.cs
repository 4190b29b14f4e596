using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>A sprite whose border keeps its size. At rest it is assembled once and from then on only copied.</summary>
internal sealed record SlicedSprite(Sprite Sprite) : IPaintable
{
    public void Paint(SKCanvas canvas, in DrawCommand command, in Placement placed)
    {
        using var paint = SpritePainter.FadingPaint(command.Tint);
        var (matrix, size) = (placed.ToPixels, command.Area.Size);
        var density = float.Hypot(matrix.ScaleX, matrix.SkewY);
        var pixels = Vector2.Round(size * density);

        var isEven = SpritePainter.IsUpright(matrix) && Math.Abs(matrix.ScaleY - density) < 1e-4f;
        var isKept = SpritePainter.IsWorthKeeping(pixels, placed) && !command.IsResizing;
        if (isEven && isKept && pixels is { X: >= 1, Y: >= 1 })
        {
            var key = new Rendition(this, density, command.Tint.WithAlpha(1));
            SpritePainter.CopyToOrigin(canvas, ImageCache.Get(key, new((int)pixels.X, (int)pixels.Y), Assemble), paint);
            return;
        }

        var detail = MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Clamp(density, 1 / 8f, 1))));
        DrawSlices(canvas, size, scale: 1, detail, command.Tint, paint);
    }

    private static SKImage Assemble(Rendition rendition, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var (sliced, density, tint) = rendition;
        sliced.DrawSlices(surface.Canvas, new Vector2(size.Width, size.Height), density, density, tint, paint: null);
        return surface.Snapshot();
    }

    /// <param name="scale">The size of a border pixel on the canvas.</param>
    /// <param name="detail">The size of the copy that the slices are cut from, relative to the sprite.</param>
    private void DrawSlices(SKCanvas canvas, Vector2 size, float scale, float detail, Color tint, SKPaint? paint)
    {
        var source = SpritePainter.Rendition(Sprite, Sprite.Cell.Size * detail, tint);
        var (left, right) = Middle(Sprite.Border.Left, Sprite.Border.Right, source.Width);
        var (top, bottom) = Middle(Sprite.Border.Top, Sprite.Border.Bottom, source.Height);
        var target = size * detail / scale;
        canvas.Scale(scale / detail);
        var middle = new SKRectI(left, top, right, bottom);
        canvas.DrawImageNinePatch(source, middle, SKRect.Create(target.X, target.Y), SKFilterMode.Linear, paint);

        (int From, int To) Middle(float near, float far, int length)
        {
            var from = Math.Min((int)MathF.Round(near * detail), length - 1);
            return (from, Math.Max(from + 1, length - (int)MathF.Round(far * detail)));
        }
    }

    private sealed record Rendition(SlicedSprite Sliced, float Density, Color Tint);
}
