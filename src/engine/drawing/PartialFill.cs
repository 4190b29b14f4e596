/*
 * Narrows the canvas's clip to a sector or band, then has the whole paint itself at full size; the
 * clip stays set, so the caller must save and restore the canvas.
 */
using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>A fraction of something, as in a progress bar or dial.</summary>
internal sealed record PartialFill(IPaintable Whole, FillDirection Direction, float Amount)
    : IPaintable, ImageCache.IDrawnFrom
{
    object ImageCache.IDrawnFrom.Source => Whole;

    public void Paint(SKCanvas canvas, in DrawCommand command, in Placement placed)
    {
        // With y down, an upward fill of 0.25 on a height of 100 keeps 75 to 100.
        var (width, height) = (command.Area.Width, command.Area.Height);
        if (Direction == FillDirection.Clockwise)
            ClipToSector(canvas, width, height);
        else if (Direction == FillDirection.Upward)
            canvas.ClipRect(new SKRect(0, height * (1 - Amount), width, height));
        else
            canvas.ClipRect(new SKRect(0, 0, width * Amount, height));
        Whole.Paint(canvas, command, placed);
    }

    private void ClipToSector(SKCanvas canvas, float width, float height)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(width / 2, height / 2);
        // The oval is three times the area's size, so its arc passes outside the corners; from the
        // top, 0.25 sweeps 90 degrees over the upper right quarter.
        builder.ArcTo(SKRect.Inflate(SKRect.Create(width, height), width, height), -90, 360 * Amount, false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
