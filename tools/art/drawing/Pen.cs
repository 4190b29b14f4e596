namespace Solitaire.Art;

/// <summary>Paints shapes on a picture.</summary>
internal sealed class Pen(SKCanvas canvas)
{
    public void Fill(Shape shape, Ink ink, float blur = 0)
    {
        using var paint = PaintOf(ink);
        if (blur > 0)
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(shape.Path, paint);
    }

    public void Line(Shape shape, Ink ink, float width)
    {
        using var paint = PaintOf(ink);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(shape.Path, paint);
    }

    public void Flood(Ink ink)
    {
        using var paint = PaintOf(ink);
        canvas.DrawPaint(paint);
    }

    /// <summary>Roughens what is painted with noise whose features have about the given width and height.</summary>
    public void Grain(float width, float height, float strength, int seed = 1)
    {
        using var paint = PaintOf(Ink.White);
        paint.Shader = SKShader.CreatePerlinNoiseFractalNoise(1 / width, 1 / height, 3, seed);
        paint.ColorFilter = SKColorFilter.CreateColorMatrix(
            [1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, strength]);
        paint.BlendMode = SKBlendMode.Overlay;
        canvas.DrawPaint(paint);
    }

    /// <summary>Repeats a motif over the clipped area, every other row shifted by half a step.</summary>
    public void Tile(Shape motif, Ink ink, float stepX, float stepY) => Tile(stepX, stepY, () => Fill(motif, ink));

    public void Tile(float stepX, float stepY, Action draw)
    {
        var area = canvas.LocalClipBounds;
        for (var row = (int)(area.Top / stepY) - 2; row < area.Bottom / stepY + 2; row++)
        {
            for (var column = (int)(area.Left / stepX) - 2; column < area.Right / stepX + 2; column++)
            {
                using (At((column + (row & 1) * 0.5f) * stepX, row * stepY))
                    draw();
            }
        }
    }

    public void Image(SKImage image, SKRect target) => Image(image, image.Info.Rect, target);

    public void Image(SKImage image, SKRect source, SKRect target) =>
        canvas.DrawImage(image, source, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    /// <summary>Moves, scales and turns the origin until the result is disposed.</summary>
    public IDisposable At(float x, float y, float scale = 1, float turn = 0, bool flip = false)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(flip ? -scale : scale, scale);
        return scope;
    }

    /// <summary>Keeps the paint inside a shape until the result is disposed.</summary>
    public IDisposable Inside(Shape shape)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape.Path, antialias: true);
        return scope;
    }

    /// <summary>Draws something and then its reflection in the vertical axis.</summary>
    public void Mirrored(Action draw)
    {
        draw();
        using (At(0, 0, flip: true))
            draw();
    }

    /// <summary>Draws something several times, turned evenly around the origin.</summary>
    public void Around(int count, Action draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(0, 0, turn: i * 360f / count))
                draw();
        }
    }

    private static SKPaint PaintOf(Ink ink) => new() { IsAntialias = true, Color = ink.Colour, Shader = ink.Shader };
}
