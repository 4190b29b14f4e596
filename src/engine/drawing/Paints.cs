using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>
/// The paint that painting sets afresh for each thing that it draws. A new one for every sprite, sparkle and fill, let
/// go again at once, had been a sixth of all that the frames of a win allocated. One thread paints at a time, and what
/// draws with it draws nothing else meanwhile.
/// </summary>
internal static class Paints
{
    [ThreadStatic]
    private static SKPaint? t_paint;

    /// <summary>The paint, as a new one is, until the next call on the same thread; it is not to be disposed.</summary>
    public static SKPaint Fresh()
    {
        var paint = t_paint ??= new SKPaint();
        paint.Reset();
        return paint;
    }
}
