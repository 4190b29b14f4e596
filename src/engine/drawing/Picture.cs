using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>One frame's list of things to draw, ready for a host to paint.</summary>
public sealed class Picture
{
    private readonly Matrix3x2 _toSurface = Display.ToSurface;

    internal Picture(DrawCommand[] commands, Rect changed)
    {
        Commands = commands;
        Whole = SKRectI.Create((int)Display.Window.Width, (int)Display.Window.Height);
        Damage = SKRectI.Intersect(Whole, Pixels(changed.Intersect(Display.Window)));
    }

    public IReadOnlyList<DrawCommand> Commands { get; }

    /// <summary>All pixels of the surface.</summary>
    public SKRectI Whole { get; }

    /// <summary>The pixels that differ from the previous picture; a surface that kept it paints only these.</summary>
    public SKRectI Damage { get; }

    public void Paint(SKCanvas canvas, SKRectI area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Black);
        foreach (var command in Commands)
        {
            if (Pixels(command.Bounds).IntersectsWith(area))
                Paint(canvas, command);
        }

        canvas.Restore();
    }

    private void Paint(SKCanvas canvas, in DrawCommand command)
    {
        canvas.Save();
        for (var clip = command.Clip; clip is not null; clip = clip.Outer)
        {
            using var shape = new SKRoundRect(clip.Area.ToSkia(), clip.CornerRadius);
            canvas.SetMatrix((clip.ToScreen * _toSurface).ToSkia());
            canvas.ClipRoundRect(shape, antialias: clip.CornerRadius > 0);
        }

        var fromTopLeft = new Matrix3x2(1, 0, 0, -1, command.Area.X, command.Area.Max.Y);
        canvas.SetMatrix((fromTopLeft * command.ToScreen * _toSurface).ToSkia());
        command.What.Paint(canvas, command);
        canvas.Restore();
    }

    // The margin takes in smoothed edges and the rounding to whole pixels.
    private SKRectI Pixels(Rect screenArea) => SKRectI.Round(screenArea.Transform(_toSurface).Grow(2).ToSkia());
}
