using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>Where a picture paints a command, worked out once for every area that it paints.</summary>
/// <param name="ToPixels">From the command's area, top left corner first and y down, to the surface's pixels.</param>
/// <param name="Pixels">The area's width and height in pixels, along its own sides.</param>
/// <param name="Surface">The size of the surface, which is the window's.</param>
public readonly record struct Placement(SKMatrix ToPixels, Vector2 Pixels, SKSizeI Surface)
{
    /// <summary>The surface's number of pixels.</summary>
    public float SurfacePixels => (float)Surface.Width * Surface.Height;
}
