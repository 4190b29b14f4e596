namespace Solitaire.Engine;

/// <summary>One thing to draw: what, stretched over which local area, and how that space maps to the screen.</summary>
public readonly record struct DrawCommand(IPaintable What, Rect Area, Matrix3x2 ToScreen, Color Tint, Clip? Clip = null)
{
    /// <summary>Set by the renderer while the thing changes size, when a quick rendition will do.</summary>
    public bool IsResizing { get; init; }

    /// <summary>
    /// Set by the renderer while the thing's alpha changes, as in a fade: it is then drawn at its alpha from an opaque
    /// copy, rather than from a copy with the alpha built in, which would be made anew in every frame.
    /// </summary>
    public bool IsFading { get; init; }

    /// <summary>
    /// Set by the renderer when the thing shows for the first time, with nothing of its kind in the two pictures before,
    /// at a small share of its picture's size: as what a popup holds does in the first frame that it grows from nothing.
    /// </summary>
    public bool IsSmallAtFirst { get; init; }

    /// <summary>
    /// Set when the command paints its whole area opaque but for rounded corners: how far in from the edges they reach,
    /// in the area's units. What it covers of the commands before it, such as the middle of a card's shadow or most of
    /// the card under it, is left unpainted.
    /// </summary>
    public float? OpaqueCorners { get; init; }

    /// <summary>Whether it has no sharp detail, as a shadow has none: see <see cref="SpriteView.IsSoft"/>.</summary>
    public bool IsSoft { get; init; }

    /// <summary>The part of the screen that this command can touch.</summary>
    public Rect Bounds => Clip is null ? Area.Transform(ToScreen) : Area.Transform(ToScreen).Intersect(Clip.Bounds);
}
