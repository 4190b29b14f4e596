using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>Something that can be painted. It never changes, and equal ones paint the same pixels.</summary>
public interface IPaintable
{
    /// <summary>Paints inside the command's area, whose top left corner is the canvas's origin; y points down.</summary>
    void Paint(SKCanvas canvas, in DrawCommand command);
}

/// <summary>One thing to draw: what, stretched over which local area, and how that space maps to the screen.</summary>
public readonly record struct DrawCommand(IPaintable What, Rect Area, Matrix3x2 ToScreen, Color Tint, Clip? Clip = null)
{
    /// <summary>Set by the renderer while the thing changes size, when a quick rendition will do.</summary>
    public bool IsResizing { get; init; }

    /// <summary>The part of the screen that this command can touch.</summary>
    public Rect Bounds => Clip is null ? Area.Transform(ToScreen) : Area.Transform(ToScreen).Intersect(Clip.Bounds);
}

/// <summary>A rounded rectangle outside which nothing is drawn, itself inside any outer one.</summary>
public sealed record Clip(Rect Area, float CornerRadius, Matrix3x2 ToScreen, Clip? Outer)
{
    public Rect Bounds => Outer is null ? Area.Transform(ToScreen) : Area.Transform(ToScreen).Intersect(Outer.Bounds);
}
