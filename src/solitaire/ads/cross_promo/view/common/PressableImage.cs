/*
 * Fades the picture to a configured alpha on a press, and back to 1 on release or when the pointer
 * leaves. The fade settings are read on enabling, so a subclass that overrides OnEnable must call
 * the base.
 */
namespace QuayEXT.CrossPromo.View.Common;

/// <summary>A picture that pales while it is pressed.</summary>
public abstract class PressableImage : BaseImage, IPressHandler, IHoverHandler
{
    private float pointerDownFadeValue;
    private float pointerDownFadeTime;

    public bool isInteractive { get; private set; } = true;

    public void SetInteractive(bool interactive)
    {
        isInteractive = interactive;
        // Also ends a running fade, so a picture made inactive in mid-press does not stay pale.
        FadeTo(1, seconds: 0);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (isInteractive)
            FadeTo(pointerDownFadeValue, pointerDownFadeTime);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => FadeTo(1, pointerDownFadeTime);

    public void OnHover(bool isOver)
    {
        if (!isOver)
            FadeTo(1, pointerDownFadeTime);
    }

    protected override void OnEnable()
    {
        pointerDownFadeValue = CrossPromoRemoteConfig.Current.ImagesInteractionFadeValue;
        pointerDownFadeTime = CrossPromoRemoteConfig.Current.ImagesInteractionFadeTime;
    }

    private void FadeTo(float alpha, float seconds) => imageView.CrossFade(alpha, seconds);
}
