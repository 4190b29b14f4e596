/*
 * Draws a bullet as an outer image with a filled one over it, whose alpha alone tells whether the
 * bullet is filled.
 */
using QuayEXT.CrossPromo.View.Common;

namespace QuayEXT.CrossPromo.View.TopPanel;

/// <summary>A ring under the banners, which is filled while its banner shows.</summary>
public sealed class BulletPointView : Component
{
    private float fadeDuration;

    public required Image outerBulletImage { get; init; }
    public required Image filledBulletImage { get; init; }

    public void SetFilled(bool isFilled, bool immediate) =>
        filledBulletImage.CrossFade(isFilled ? 1 : 0, immediate ? 0 : fadeDuration);

    public void SetColor(Color color)
    {
        outerBulletImage.Color = color;
        // Keeps the present alpha, so that a new colour neither fills an empty bullet nor empties
        // a filled one.
        filledBulletImage.Color = color.WithAlpha(filledBulletImage.Color.A);
    }

    protected override void OnEnable() => fadeDuration = CrossPromoRemoteConfig.Current.BulletPointFadeTime;
}
