/// <summary>Scales the sprite on its object to fill a camera's view.</summary>
public sealed class FullscreenSprite : Component
{
    private Sprite? Sprite => Owner.Get<SpriteView>()?.Sprite;

    public void ResizeSpriteToScreenHeight(SceneObject theSprite, Camera theCamera, float widthRatio)
    {
        if (Sprite is { } sprite)
            theSprite.LocalScale = 2 * theCamera.HalfHeight / sprite.Size.Y * new Vector3(widthRatio, 1, 0);
    }

    /// <summary>Moves to the origin and fits the longer side of the main camera's view.</summary>
    public void Change()
    {
        if (Sprite is not { } sprite || Camera.Main is not { } camera)
            return;

        var scales = 2 * camera.HalfHeight * new Vector2(camera.Aspect, 1) / sprite.Size;
        var scale = camera.Aspect >= 1 ? scales.X : scales.Y;
        (Owner.Position, Owner.LocalScale) = (Vector3.Zero, new Vector3(scale, scale, 0));
    }
}
