/// <summary>A move that a tween performs.</summary>
public sealed class TweenAnim : MoveAnim
{
    private Tween? _tween;

    public void AssignTween(Tween tween) => (_tween, IsPlaying) = (tween, true);

    public override void onComplete() => _tween?.RunCompletionEarly();

    public override void Kill()
    {
        IsPlaying = false;
        _tween?.Kill();
    }

    public override void Complete()
    {
        IsPlaying = false;
        _tween?.Complete();
    }
}
