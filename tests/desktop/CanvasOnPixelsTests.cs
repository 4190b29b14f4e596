/*
 * Checks that CanvasOnPixels hands back one canvas for repeated paints on the same memory, without
 * the clip or matrix of the paint before, and turns to other memory when the address changes. The
 * test paints two bitmaps in turn and reads their colours back.
 */
using SkiaSharp;
using Solitaire.Desktop;

namespace Solitaire.Desktop.Tests;

public sealed class CanvasOnPixelsTests
{
    [Fact]
    public void The_kept_canvas_starts_each_paint_afresh_and_follows_the_pixels_when_they_move()
    {
        var info = new SKImageInfo(4, 4, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var first = new SKBitmap(info);
        using var second = new SKBitmap(info);
        using var pixels = new CanvasOnPixels();

        // A paint that fails half way leaves its clip and its matrix behind.
        var canvas = pixels.On(info, first.GetPixels(), first.RowBytes);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(1, 1));
        canvas.Translate(2, 2);

        var again = pixels.On(info, first.GetPixels(), first.RowBytes);
        // Clear fills only the clip, so a leftover one would spare fifteen of the sixteen pixels.
        again.Clear(SKColors.Orange);
        Assert.Same(canvas, again);
        Assert.All(first.Pixels, color => Assert.Equal(SKColors.Orange, color));

        pixels.On(info, second.GetPixels(), second.RowBytes).Clear(SKColors.Teal);
        Assert.All(second.Pixels, color => Assert.Equal(SKColors.Teal, color));
        Assert.All(first.Pixels, color => Assert.Equal(SKColors.Orange, color));
    }
}
