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
    /// For a view that is opaque all over but for its rounded corners, as a card is: how far in from its edges, in its
    /// own units, the corners reach. Null when it may show through anywhere. What it hides of the things drawn before it
    /// is not painted.
    /// </summary>
    public float? OpaqueCorners { get; set; }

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
        var command = new DrawCommand(Sprite, area, Owner.ToWorld.Flat * worldToScreen, Color) { IsSoft = IsSoft };
        commands.Add(Color.A >= 1 ? command with { OpaqueCorners = OpaqueCorners } : command);
    }
}
