/*
 * Joins a banner's picture and button for its view-model, and passes the picture's swipes upward
 * as its own event. It also knows the object whose width the banner takes, which BannersLayout
 * reads through minWidth when it places the strip.
 */
using QuayEXT.CrossPromo.View.Common;

namespace QuayEXT.CrossPromo.View.TopPanel;

/// <summary>The parts of one banner.</summary>
public sealed class BannerTileContainer : Component
{
    private UiObject? sizeArchetype;

    public event Action<RotationDirection>? OnBannerRotation;

    public required BannerTileImage imageView { get; init; }
    public required ActionButton actionButtonView { get; init; }

    /// <summary>
    /// Read afresh from the other object at each call, so a resize shows at the next arrangement; 0
    /// until SetSizeArchetype is called.
    /// </summary>
    public float minWidth => sizeArchetype?.Size.X ?? 0;

    /// <summary>Makes the banner as wide as another object.</summary>
    public void SetSizeArchetype(UiObject archetype) => sizeArchetype = archetype;

    public void SetSprite(Sprite sprite) => imageView.SetSprite(sprite);

    public void SetImageClickAction(Action action) => imageView.SetAction(action);

    public void SetInteractive(bool isInteractive) => imageView.SetInteractive(isInteractive);

    public void SetButtonText(string text) => actionButtonView.SetText(text);

    public void SetButtonAction(Action action) => actionButtonView.SetAction(action);

    public void SetButtonColor(Color color) => actionButtonView.SetColor(color);

    public void SetButtonActive(bool isActive) => actionButtonView.SetInteractive(isActive);

    /// <summary>
    /// Paired with OnDisable, so that enabling the banner again does not report one swipe twice.
    /// </summary>
    protected override void OnEnable() => imageView.OnBannerRotate += PassOn;

    protected override void OnDisable() => imageView.OnBannerRotate -= PassOn;

    private void PassOn(RotationDirection direction) => OnBannerRotation?.Invoke(direction);
}
