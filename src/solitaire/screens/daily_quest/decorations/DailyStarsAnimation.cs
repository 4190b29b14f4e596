/// <summary>Makes a group of stars twinkle: it fades and swells, there and back.</summary>
public sealed class DailyStarsAnimation : Component
{
    private Tween? _t;

    public required UiGroup group { get; init; }
    public required float endValue { get; init; }
    public required float scaleEndValue { get; init; }
    public required float time { get; init; }

    /// <summary>
    /// Alpha and scale are reset first, because OnDisable can kill the last run anywhere between 1
    /// and the end values.
    /// </summary>
    protected override void OnEnable()
    {
        (group.Alpha, group.Owner.LocalScale) = (1, Vector3.One);
        // Join runs the swell beside the fade. The yoyo plays each second loop backwards, so there
        // and back takes 2 * time.
        _t = new Sequence(this)
            .Append(group.TweenAlpha(endValue, time).SetEase(Ease.InOutSine))
            .Join(group.Owner.TweenScale(scaleEndValue, time).SetEase(Ease.InOutSine))
            .SetLoops(Tween.Forever, yoyo: true);
    }

    protected override void OnDisable() => _t?.Kill();
}
