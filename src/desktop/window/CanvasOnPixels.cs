using SkiaSharp;

namespace Solitaire.Desktop;

/// <summary>
/// A canvas on pixels that another keeps, such as the window's, kept from one paint to the next while they stay where
/// they are: a surface and its canvas made for every paint had left 2 kB for the collector each time, several times a
/// frame.
/// </summary>
internal sealed class CanvasOnPixels : IDisposable
{
    private SKSurface? _surface;
    private (int Width, int Height, nint Pixels, int RowBytes) _on;

    /// <summary>The canvas on the pixels, as a new one is; it stays valid until the next call.</summary>
    public SKCanvas On(SKImageInfo info, nint pixels, int rowBytes)
    {
        var on = (info.Width, info.Height, pixels, rowBytes);
        if (_surface is null || on != _on)
        {
            _surface?.Dispose();
            (_surface, _on) = (SKSurface.Create(info, pixels, rowBytes), on);
        }

        // A paint that failed may have left a clip or a matrix behind.
        var canvas = _surface.Canvas;
        canvas.RestoreToCount(1);
        return canvas;
    }

    public void Dispose() => _surface?.Dispose();
}
