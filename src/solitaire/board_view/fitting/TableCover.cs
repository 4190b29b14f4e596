/// <summary>Enlarges a picture that is as tall as the play area until it covers the window's margins too.</summary>
public sealed class TableCover : Component
{
    /// <summary>Hides the seam that rounding to whole pixels could leave at an edge.</summary>
    private const float BLEED = 1.01f;

    /// <summary>A child of this object.</summary>
    public required SpriteView picture { get; init; }

    protected override void OnLateFrame()
    {
        if (picture.Sprite is not { } sprite)
            return;

        var scales = Display.Window.Size / (sprite.Size * (Display.Height / sprite.Size.Y));
        Owner.LocalScale = new Vector3(Math.Max(scales.X, scales.Y) * BLEED);

        // An opaque table hides all that is under it, the black of an empty window too.
        picture.OpaqueCorners = sprite.Texture.IsOpaque ? 0 : null;
    }
}
