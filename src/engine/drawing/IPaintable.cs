using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>Something that can be painted. It never changes, and equal ones paint the same pixels.</summary>
/// <remarks>
/// It is painted by one thread at a time, which need not be the main thread, while the main thread waits: it may use
/// the <see cref="ImageCache"/> and copies of its own, but reads only what it is given, and touches no component nor
/// anything else that the main thread changes (see <see cref="PaintingThread"/>).
/// </remarks>
public interface IPaintable
{
    /// <summary>Paints inside the command's area. Its top left corner is the origin, and y points down.</summary>
    /// <param name="placed">Where the area lies on the surface, as the canvas's matrix has it, and its size.</param>
    void Paint(SKCanvas canvas, in DrawCommand command, in Placement placed);
}
