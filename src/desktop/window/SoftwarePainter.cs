using SkiaSharp;

namespace Solitaire.Desktop;

/// <summary>Draws on the processor, and only the part of the window that has changed.</summary>
internal sealed unsafe class SoftwarePainter(SDL_Window* window) : IWindowPainter
{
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

        var changed = areas.Select(area => new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height })
            .ToArray();
        if (surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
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

    public void Dispose() => SDL_DestroyWindowSurface(window);

    private static void Paint(Picture picture, SKRectI[] areas, SDL_Surface* surface)
    {
        var info = new SKImageInfo(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var target = SKSurface.Create(info, surface->pixels, surface->pitch);
        picture.Paint(target.Canvas, areas);
    }
}
