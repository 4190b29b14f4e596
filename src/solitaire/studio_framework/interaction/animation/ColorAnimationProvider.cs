/*
 * Takes the colour for the requested state from the active theme and applies it to the graphic,
 * tweened for Show and Hide, at once for SetVisible. The theme is looked up on each call, so a
 * later change of theme reaches the graphic only with the next call.
 */
using Oakline.UUI.Colors;

namespace Oakline.Interaction;

/// <summary>Shows a state by tweening a graphic between two colours of the theme; it reports no completion.</summary>
public sealed class ColorAnimationProvider : BaseStateAnimationProvider
{
    public required ColorKey activeColorKey { get; init; }
    public required ColorKey disableColorKey { get; init; }
    public required Graphic target { get; init; }
    public float duration { get; init; } = 0.35f;
    public float delay { get; init; } = 0.1f;
    public Ease easeType { get; init; } = Ease.InCubic;

    public override void Show() => PlayAnim(playForward: true);

    public override void Hide() => PlayAnim(playForward: false);

    public override void SetVisible(bool visible) => target.Color = ColorWhen(visible);

    private void PlayAnim(bool playForward)
    {
        // Brings a running tween to its end first, so that two tweens never write the colour
        // together.
        target.KillTweens(complete: true);
        target.TweenColor(ColorWhen(playForward), duration).SetDelay(delay).SetEase(easeType).InRealTime();
    }

    private Color ColorWhen(bool visible) => ColorBroker.GetActive()[visible ? activeColorKey : disableColorKey];
}
