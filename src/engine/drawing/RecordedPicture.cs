using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>
/// The painting of an area of a <see cref="Picture"/>, recorded as what to draw, which any thread can play back: it
/// touches nothing of the engine's, and several threads may play back parts of it at once.
/// </summary>
/// <remarks>
/// Until it is disposed, the image cache keeps the images that it lets go, for the recording may still draw them;
/// the main thread waits meanwhile, as it does whenever another thread paints.
/// </remarks>
public sealed class RecordedPicture : IDisposable
{
    private readonly SKPicture _drawing;
    private readonly IDisposable _holding;

    internal RecordedPicture(SKPicture drawing, IDisposable holding) => (_drawing, _holding) = (drawing, holding);

    /// <summary>Paints the part of the recorded area that lies in a rectangle.</summary>
    public void Paint(SKCanvas canvas, SKRectI part)
    {
        canvas.Save();
        canvas.ClipRect(part);
        canvas.DrawPicture(_drawing);
        canvas.Restore();
    }

    public void Dispose()
    {
        _drawing.Dispose();
        _holding.Dispose();
    }
}
