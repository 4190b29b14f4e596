namespace QuayEXT.CrossPromo.View.Common;

/// <summary>A picture of the panel, which may stand for an action.</summary>
public class BaseImage : Component
{
    private Action? onBannerClick;

    public required Image imageView { get; init; }

    /// <summary>Without a sprite, nothing shows.</summary>
    public void SetSprite(Sprite? sprite) =>
        (imageView.Sprite, imageView.FillAmount) = (sprite, sprite is null ? 0 : 1);

    public void SetAction(Action? action) => onBannerClick = action;

    public void HandlePointerUp() => onBannerClick?.Invoke();
}
