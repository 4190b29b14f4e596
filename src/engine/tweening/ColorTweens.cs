namespace Solitaire.Engine;

/// <summary>Tweens of colour and alpha. Their target is the component, not its object.</summary>
public static class ColorTweens
{
    public static Tween TweenColor(this ITinted target, Color end, float seconds) =>
        Tweens.To(() => target.Color, value => target.Color = value, end, seconds, target);

    public static Tween TweenAlpha(this ITinted target, float end, float seconds) =>
        Tweens.To(() => target.Color.A, alpha => target.Color = target.Color.WithAlpha(alpha), end, seconds, target);

    public static Tween TweenAlpha(this UiGroup target, float end, float seconds) =>
        Tweens.To(() => target.Alpha, alpha => target.Alpha = alpha, end, seconds, target);
}
