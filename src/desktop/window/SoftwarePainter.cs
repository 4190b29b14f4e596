using SkiaSharp;

namespace Solitaire.Desktop;

/// <summary>Draws on the processor, and only the part of the window that has changed.</summary>
internal sealed unsafe class SoftwarePainter(SDL_Window* window) : IWindowPainter
{
    /// <summary>
    /// Changes that cover at least this share of the window between them, such as a curtain over all of it or the cards
    /// of a win flying home, are recorded and painted in slabs, several at once on other cores, each sent while others
    /// are painted. Cards drawn through the filter as they move and resize cost several times as much a pixel as a
    /// copy, so that even a sixteenth of the window of them is worth the recording.
    /// </summary>
    private const float LargeShare = 1 / 16f;

    /// <summary>
    /// A slab is about this share of the window. Smaller ones would share the work out more evenly, but each sending
    /// waits for the display, and more of them made the frames slower.
    /// </summary>
    private const float SlabShare = 1 / 24f;

    /// <summary>The cores that paint slabs, leaving the one that sends them.</summary>
    private static int SlabThreads => Math.Clamp(Environment.ProcessorCount - 1, 1, 3);

    private readonly CanvasOnPixels _canvas = new();
    private SlabPainter? _slabPainter;

    public GraphicsDriver Driver { get; } = new("Skia", "Software renderer", SkiaSharpVersion.Native.ToString());

    public bool WaitsForDisplay => false;

    public void Paint(Picture picture, bool followsLast)
    {
        // A resize replaces the surface, so it is asked for every time.
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            return;

        var bounds = new SKRectI(0, 0, surface->w, surface->h);
        SKRectI[] areas =
        [
            .. (followsLast ? picture.Damage : [picture.Whole])
                .Select(area => SKRectI.Intersect(area, bounds))
                .Where(area => area is { Width: > 0, Height: > 0 }),
        ];
        if (areas is [])
            return;

        var isDirect = surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        if (isDirect && IsLarge(areas, bounds))
        {
            PaintInSlabs(picture, areas, surface);
            return;
        }

        var changed = areas.Select(ToRect).ToArray();
        if (isDirect)
        {
            Paint(picture, areas, surface);
        }
        else
        {
            var between = SDL_CreateSurface(surface->w, surface->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            Paint(picture, areas, between);
            foreach (var rect in changed)
                SDL_BlitSurface(between, &rect, surface, &rect);
            SDL_DestroySurface(between);
        }

        fixed (SDL_Rect* rects = changed)
            SDL_UpdateWindowSurfaceRects(window, rects, changed.Length);
    }

    public void Dispose()
    {
        _slabPainter?.Dispose();
        _canvas.Dispose();
        SDL_DestroyWindowSurface(window);
    }

    private static bool IsLarge(SKRectI[] areas, SKRectI bounds) =>
        areas.Sum(PixelsOf) >= LargeShare * PixelsOf(bounds);

    private static long PixelsOf(SKRectI area) => (long)area.Width * area.Height;

    private static SKImageInfo InfoOf(SDL_Surface* surface) =>
        new(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Premul);

    private static SDL_Rect ToRect(SKRectI area) => new() { x = area.Left, y = area.Top, w = area.Width, h = area.Height };

    private void Paint(Picture picture, SKRectI[] areas, SDL_Surface* surface) =>
        picture.Paint(_canvas.On(InfoOf(surface), (nint)surface->pixels, surface->pitch), areas);

    private void PaintInSlabs(Picture picture, SKRectI[] areas, SDL_Surface* surface)
    {
        _slabPainter ??= new SlabPainter(SlabThreads);
        var slab = SlabShare * surface->w * surface->h;
        SKRectI[] slabs =
        [
            .. SlabPainter.Apart(areas).SelectMany(part =>
                SlabPainter.Slabs(part, Math.Min(part.Height, (int)MathF.Ceiling(PixelsOf(part) / slab)))),
        ];
        using var recorded = picture.Record(areas);
        _slabPainter.Paint(InfoOf(surface), (nint)surface->pixels, surface->pitch, slabs, recorded.Paint, ready =>
        {
            Span<SDL_Rect> rects = stackalloc SDL_Rect[ready.Count];
            for (var i = 0; i < rects.Length; i++)
                rects[i] = ToRect(ready[i]);
            fixed (SDL_Rect* first = rects)
                SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
        });
    }
}
