namespace Solitaire.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. Fill it in the frame in which it is made.</summary>
public sealed class Sequence(IDestroyable? target = null) : Tween(target)
{
    private readonly List<Step> _steps = [];
    private float _duration;
    private float _lastAppendedAt;
    private float _shownTime = -1;

    private protected override float Duration => _duration;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = _duration, tween);

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= atSeconds) + 1, new Step(atSeconds, tween));
        _duration = Math.Max(_duration, atSeconds + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = _duration;
        _duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Tweens.After(0, callback));

    public override void Kill()
    {
        base.Kill();
        _steps.ForEach(static step => step.Tween.Kill());
    }

    // Only the steps that the playhead has touched since last time are shown, in the order in which it met them.
    private protected override void Apply(float progress)
    {
        var (from, to) = (_shownTime, progress * _duration);
        _shownTime = to;
        for (var i = 0; i < _steps.Count; i++)
        {
            var (start, tween) = _steps[to >= from ? i : _steps.Count - 1 - i];
            var end = start + tween.TotalDuration;
            if (start <= Math.Max(from, to) && end >= Math.Min(from, to))
                tween.PlayNestedTo(to >= end ? float.PositiveInfinity : to - start);
        }
    }

    private readonly record struct Step(float Start, Tween Tween);
}
