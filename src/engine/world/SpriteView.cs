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

    internal override void Draw(List<DrawCommand> commands, Matrix3x2 worldToScreen)
    {
        if (Sprite is null || (IsOneSided && !FacesViewer))
            return;

        var area = Rect.Around(Vector2.Zero, Size ?? Sprite.Size);
        commands.Add(new DrawCommand(Sprite, area, Owner.ToWorld.Flat * worldToScreen, Color));
    }
}
