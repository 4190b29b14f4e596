/*
 * Wraps the window's OpenGL framebuffer in a Skia surface and swaps it to the screen after each
 * picture. RequestFramebuffer must come before the window is made and TryCreate after it, since
 * the attributes are fixed with the window. TryCreate returns null when any step fails, leaving
 * the window to the caller. A painter that it does return owns both the GL context and the Skia
 * context, but never the window.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solitaire.Desktop;

/// <summary>Draws on the graphics card through OpenGL.</summary>
internal sealed unsafe class GlPainter : IWindowPainter
{
    private const int StencilBits = 8;
    private const uint GlVendor = 0x1F00;
    private const uint GlRenderer = 0x1F01;
    private const uint GlVersion = 0x1F02;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private SKSurface? _surface;
    private SKSizeI _size;

    private GlPainter(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        _window = window;
        _context = context;
        _skia = skia;
        // Needs the context to be current, which creating it has seen to. The result tells whether
        // the driver agreed to wait for the display, and FramePacer relies on it to shorten its
        // own wait.
        WaitsForDisplay = SDL_GL_SetSwapInterval(1);
        Driver = new GraphicsDriver(Ask(GlVendor), Ask(GlRenderer), Ask(GlVersion));
    }

    public GraphicsDriver Driver { get; }

    public bool WaitsForDisplay { get; }

    /// <summary>Asks for the kind of framebuffer that Skia needs; call it before making the window.</summary>
    public static void RequestFramebuffer()
    {
        // The render target in Paint states the same number of stencil bits, so the two must
        // change together.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    public static GlPainter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX hands out an address for any name at all, and Skia would then call into an EGL that is not there.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            return new GlPainter(window, context, skia);

        // No painter has taken the context over at this point, so it is released here.
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Paint(Picture picture, bool followsLast)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        // The surface is tied to one size in pixels and is made again when the window's size
        // changes; otherwise it serves every paint.
        if (_surface is null || _size != new SKSizeI(width, height))
        {
            _surface?.Dispose();
            _size = new SKSizeI(width, height);
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
            // BottomLeft origin below.
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        // Without a surface this picture is skipped, and the next call tries to make one again.
        if (_surface is null)
            return;

        // A swap leaves nothing of the last picture to build on.
        picture.Paint(_surface.Canvas, SKRectI.Create(_size));
        // Skia gathers its drawing commands, so they must be handed to OpenGL before the swap
        // shows the result.
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        // From the inside out: the surface uses the Skia context, which in turn needs the GL
        // context alive to release its resources.
        _surface?.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private static string Ask(uint name)
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        // The string belongs to the driver, so it is copied and not freed. A null answer becomes
        // an empty text.
        return Marshal.PtrToStringUTF8(getString(name)) ?? "";
    }
}
