using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>A sprite whose border keeps its size. At rest it is assembled once and from then on only copied.</summary>
internal sealed record SlicedSprite(Sprite Sprite) : IPaintable, ImageCache.IDrawnFrom
{
    object ImageCache.IDrawnFrom.Source => Sprite;

    public void Paint(SKCanvas canvas, in DrawCommand command, in Placement placed)
    {
        var (matrix, size) = (placed.ToPixels, command.Area.Size);
        var density = float.Hypot(matrix.ScaleX, matrix.SkewY);
        var pixels = Vector2.Round(size * density);

        // Shown small for the first time, it is drawn in slices rather than assembled (see SpritePainter.IsSmall).
        var isEven = SpritePainter.IsUpright(matrix) && Math.Abs(matrix.ScaleY - density) < 1e-4f;
        var isKept = SpritePainter.IsWorthKeeping(pixels, placed) && !command.IsResizing && !command.IsSmallAtFirst;
        if (isEven && isKept && pixels is { X: >= 1, Y: >= 1 })
        {
            // As a sprite's copy, it has an alpha that holds built in.
            var (color, paint) = SpritePainter.Coloring(command);
            var key = new Rendition(this, density, color);
            SpritePainter.CopyToOrigin(canvas, ImageCache.Get(key, new((int)pixels.X, (int)pixels.Y), Assemble), paint);
            return;
        }

        var detail = MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Clamp(density, 1 / 8f, 1))));
        var fading = SpritePainter.FadingPaint(command.Tint);
        DrawSlices(canvas, size, scale: 1, detail, command.Tint, fading);
    }

    private static SKImage Assemble(Rendition rendition, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var (sliced, density, color) = rendition;
        var tint = new Color(color.Red / 255f, color.Green / 255f, color.Blue / 255f);
        sliced.DrawSlices(surface.Canvas, new Vector2(size.Width, size.Height), density, density, tint, paint: null);
        if (color.Alpha < byte.MaxValue)
        {
            using var pixels = surface.PeekPixels();
            SpritePainter.BuildInAlpha(pixels, color.Alpha);
        }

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

    private sealed record Rendition(SlicedSprite Sliced, float Density, SKColor Color) : ImageCache.ICopy
    {
        public Sprite Sprite => Sliced.Sprite;
    }
}
