/// <summary>A move that a tween performs.</summary>
public sealed class TweenAnim : MoveAnim
{
    private Tween? _tween;

    // A tween runs its completion as it finishes, and never after.
    public override bool IsPlaying => _tween is { IsFinished: false };

    public void AssignTween(Tween tween) => _tween = tween;

    public override void onComplete() => _tween?.RunCompletionEarly();

    public override void Kill() => _tween?.Kill();

    public override void Complete() => _tween?.Complete();
}
