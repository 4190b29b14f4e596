/*
 * Owns the SDL window and the painter that fills it. The constructor tries OpenGL where
 * RendererChoice allows it and falls back on software, each attempt making a window of its own
 * because the flags differ. After that, pictures go through Show, which tells the painter whether
 * the window still holds the one before. MarkSpoiled clears that promise, and RepaintIfSpoiled
 * shows the kept picture again.
 */
using System.Drawing;
using SkiaSharp;

namespace Solitaire.Desktop;

/// <summary>The resizable window that the game is shown in.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const int ShortestSide = 200;
    public const int LongestSide = 8192;

    private const float ShareOfDisplayHeight = 0.85f;
    private const float FirstAspect = 9f / 16;

    private readonly IWindowPainter _painter;
    private SDL_Window* _window;
    private Picture? _picture;
    /// <summary>
    /// True from the start, as a new window holds no picture to build on.
    /// </summary>
    private bool _isSpoiled = true;

    public GameWindow(Size? size, string iconFile)
    {
        var firstSize = size ?? SuitDisplay();
        _painter = (RendererChoice.ShouldTryGl ? OpenWithGl(firstSize) : null) ?? OpenWithSoftware(firstSize);
        SDL_SetWindowMinimumSize(_window, ShortestSide, ShortestSide);
        SetIcon(iconFile);
        SDL_StartTextInput(_window);
        // TryOpen makes the window hidden, so it appears only once its painter, smallest size and
        // icon are set.
        SDL_ShowWindow(_window);
    }

    public GraphicsDriver Graphics => _painter.Driver;

    public bool WaitsForDisplay => _painter.WaitsForDisplay;

    public (int Width, int Height) SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels for each unit of the positions in mouse events; above 1 on some dense displays.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            // The rate can be unknown, as null or 0. FramePacer divides by this value, so it must
            // stay above zero.
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    public void Show(Picture picture)
    {
        // Read before the next line clears the flag: the first picture after a spoiling gets
        // false, the one after it true.
        var followsLast = !_isSpoiled;
        (_picture, _isSpoiled) = (picture, false);
        _painter.Paint(picture, followsLast);
    }

    /// <summary>Notes that the system has uncovered or resized the window, and its pixels are lost.</summary>
    public void MarkSpoiled() => _isSpoiled = true;

    public void RepaintIfSpoiled()
    {
        if (_isSpoiled && _picture is not null)
            Show(_picture);
    }

    public void Minimize() => SDL_MinimizeWindow(_window);

    public void Dispose()
    {
        // The painter draws through the window, so it goes first.
        _painter.Dispose();
        SDL_DestroyWindow(_window);
    }

    private static Size SuitDisplay()
    {
        SDL_Rect display;
        // A display 1080 high gives 918 by 516 wide. If the bounds cannot be read, the window is
        // 540x960.
        var height = SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &display) ? display.h * ShareOfDisplayHeight : 960;
        return Size.Round(new SizeF(height * FirstAspect, height));
    }

    private IWindowPainter? OpenWithGl(Size size)
    {
        GlPainter.RequestFramebuffer();
        if (!TryOpen(size, SDL_WindowFlags.SDL_WINDOW_OPENGL))
            return null;

        var painter = GlPainter.TryCreate(_window);
        if (painter is not null && RendererChoice.Accepts(painter))
            return painter;

        // The painter's context belongs to this window, so it goes before the window does.
        // OpenWithSoftware then sets _window anew.
        painter?.Dispose();
        SDL_DestroyWindow(_window);
        return null;
    }

    private SoftwarePainter OpenWithSoftware(Size size)
    {
        // These two show plain pixels by themselves; elsewhere SDL has to go through a graphics driver.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        return TryOpen(size, 0)
            ? new SoftwarePainter(_window)
            : throw new LaunchException($"Cannot open a window: {SDL_GetError()}");
    }

    private bool TryOpen(Size size, SDL_WindowFlags flags)
    {
        // Both kinds of window share these flags; the caller adds only what its painter needs.
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow("Solitaire", size.Width, size.Height, flags);
        return _window is not null;
    }

    private void SetIcon(string file)
    {
        // An icon that cannot be read is left out, and the window opens without it.
        using var codec = SKCodec.Create(file);
        if (codec is null)
            return;

        // Bgra8888 names the order of bytes in memory, ARGB8888 that of the bits in a 32-bit
        // number; on a little-endian machine they are the same layout.
        using var bitmap = SKBitmap.Decode(
            codec, codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul));
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it.
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }
}
