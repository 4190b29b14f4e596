namespace Solitaire.Engine;

/// <summary>One thing to draw: what, stretched over which local area, and how that space maps to the screen.</summary>
public readonly record struct DrawCommand(IPaintable What, Rect Area, Matrix3x2 ToScreen, Color Tint, Clip? Clip = null)
{
    /// <summary>Set by the renderer while the thing changes size, when a quick rendition will do.</summary>
    public bool IsResizing { get; init; }

    /// <summary>
    /// A part of the area, from its top left corner with y down, that this command paints opaque but for the rounded
    /// corners of <see cref="OpaqueCorners"/>. What it covers of the commands before it, such as the middle of a card's
    /// shadow or most of the card under it, is left unpainted.
    /// </summary>
    public Rect? Opaque { get; init; }

    /// <summary>How far in from the edges of the opaque part its rounded corners reach, in the area's units.</summary>
    public float OpaqueCorners { get; init; }

    /// <summary>The part of the screen that this command can touch.</summary>
    public Rect Bounds => Clip is null ? Area.Transform(ToScreen) : Area.Transform(ToScreen).Intersect(Clip.Bounds);
}
