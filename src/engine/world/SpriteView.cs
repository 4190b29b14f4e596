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
    /// How far in from its edges, in its own units, the view is opaque, as a card is past its rounded corners; null when
    /// it may show through anywhere. What its opaque part hides of the things drawn before it is not painted.
    /// </summary>
    public float? OpaqueMargin { get; set; }

    internal override void Draw(List<DrawCommand> commands, Matrix3x2 worldToScreen)
    {
        if (Sprite is null || (IsOneSided && !FacesViewer))
            return;

        var area = Rect.Around(Vector2.Zero, Size ?? Sprite.Size);
        var toScreen = Owner.ToWorld.Flat * worldToScreen;
        commands.Add(new DrawCommand(Sprite, area, toScreen, Color) { Opaque = OpaquePart(area) });
    }

    /// <summary>The opaque part, from the area's top left corner with y down, if the tint lets it be opaque.</summary>
    private Rect? OpaquePart(Rect area)
    {
        if (OpaqueMargin is not { } margin || Color.A < 1)
            return null;

        var opaque = Rect.Around(area.Size / 2, area.Size - new Vector2(2 * margin));
        return opaque.IsEmpty ? null : opaque;
    }
}
