/*
 * Reads the start value once, when Tween.Show first gets past the delay, then passes it with each
 * eased progress to a delegate that blends and writes.
 */
namespace Solitaire.Engine;

/// <summary>A tween of one value, which eases out unless told otherwise.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _readStart;
    private readonly Action<T, float> _apply;
    private T _start = default!;

    /// <summary>
    /// Zero or negative seconds become 0, which Show treats as over.
    /// </summary>
    public ValueTween(IDestroyable? target, float seconds, Func<T> readStart, Action<T, float> apply) : base(target)
    {
        (Duration, _readStart, _apply) = (seconds > 0 ? seconds : 0, readStart, apply);
        Ease = Ease.OutQuad;
    }

    private protected override float Duration { get; }

    private protected override void Begin() => _start = _readStart();

    private protected override void Apply(float progress) => _apply(_start, progress);
}
