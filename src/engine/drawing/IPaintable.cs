using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>Something that can be painted. It never changes, and equal ones paint the same pixels.</summary>
public interface IPaintable
{
    /// <summary>Paints inside the command's area. Its top left corner is the origin, and y points down.</summary>
    void Paint(SKCanvas canvas, in DrawCommand command);
}
