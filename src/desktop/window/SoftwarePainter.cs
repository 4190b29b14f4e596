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

        var area = SKRectI.Intersect(followsLast ? picture.Damage : picture.Whole, new(0, 0, surface->w, surface->h));
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var changed = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        if (surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            Paint(picture, area, surface);
        }
        else
        {
            var between = SDL_CreateSurface(surface->w, surface->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            Paint(picture, area, between);
            SDL_BlitSurface(between, &changed, surface, &changed);
            SDL_DestroySurface(between);
        }

        SDL_UpdateWindowSurfaceRects(window, &changed, 1);
    }

    public void Dispose() => SDL_DestroyWindowSurface(window);

    private static void Paint(Picture picture, SKRectI area, SDL_Surface* surface)
    {
        var info = new SKImageInfo(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var target = SKSurface.Create(info, surface->pixels, surface->pitch);
        picture.Paint(target.Canvas, area);
    }
}
