namespace Solitaire.Engine;

/// <summary>Shows a sprite in the world, centred on its object. A turn about y foreshortens it.</summary>
public sealed class SpriteView : WorldView, ITinted
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The size in local units, when that is not the sprite's own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Whether it vanishes when turned away; two such views, back to back, make a card.</summary>
    public bool IsOneSided { get; set; }

    public bool FacesViewer => Owner.ToWorld.Flat.GetDeterminant() > 0;

    /// <summary>
    /// A view drawn over this one and opaque but for a margin, in its own units, along its edges: a card over its
    /// shadow. What it hides of this one is not painted.
    /// </summary>
    public (SpriteView View, float Margin)? Cover { get; set; }

    /// <summary>
    /// Whether the picture has no sharp detail, as a shadow has none. While it grows or shrinks it is then drawn from
    /// its nearest pixels, which on a blur looks the same as filtering them and costs a quarter as much in software.
    /// </summary>
    public bool IsSoft { get; set; }

    internal override void Draw(List<DrawCommand> commands, Matrix3x2 worldToScreen)
    {
        if (Sprite is null || (IsOneSided && !FacesViewer))
            return;

        var area = Rect.Around(Vector2.Zero, Size ?? Sprite.Size);
        commands.Add(new DrawCommand(Sprite, area, Owner.ToWorld.Flat * worldToScreen, Color) { Hidden = HiddenPart(area), IsSoft = IsSoft });
    }

    /// <summary>What the cover hides of the area, from the area's top left corner with y down.</summary>
    private Rect? HiddenPart(Rect area)
    {
        if (Cover is not var (cover, margin) || cover is not { IsRunning: true, Sprite: { } sprite, Color.A: >= 1 }
            || (cover.IsOneSided && !cover.FacesViewer)
            || !Matrix3x2.Invert(Owner.ToWorld.Flat, out var toLocal))
        {
            return null;
        }

        // Only a cover that is shifted and stretched, not turned, against this view hides an upright rectangle.
        var coverToLocal = cover.Owner.ToWorld.Flat * toLocal;
        if (Math.Abs(coverToLocal.M12) + Math.Abs(coverToLocal.M21) > 1e-4f)
            return null;

        var opaque = Rect.Around(Vector2.Zero, (cover.Size ?? sprite.Size) - new Vector2(2 * margin));
        var hidden = opaque.Transform(coverToLocal).Intersect(area);
        return hidden.IsEmpty ? null : hidden with { X = hidden.X - area.X, Y = area.Max.Y - hidden.Max.Y };
    }
}
