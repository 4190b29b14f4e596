/// <summary>A move that a routine performs; completing it leaves the card where it is.</summary>
public sealed class CoroutineAnim : MoveAnim
{
    private Routine? _routine;
    private Action? _completion;

    // A routine stopped from outside, as by its object's end, still owes its completion.
    public override bool IsPlaying => _routine is { IsDone: false } || _completion is not null;

    public void AssignCoroutine(Component host, IEnumerator routine, Action? onComplete)
    {
        _completion = onComplete;
        _routine = host.StartRoutine(RunToEnd(routine));
    }

    public override void onComplete()
    {
        (var completion, _completion) = (_completion, null);
        completion?.Invoke();
    }

    public override void Kill()
    {
        _completion = null;
        _routine?.Stop();
    }

    public override void Complete()
    {
        var completion = _completion;
        Kill();
        completion?.Invoke();
    }

    private IEnumerator RunToEnd(IEnumerator routine)
    {
        yield return routine;
        onComplete();
    }
}
