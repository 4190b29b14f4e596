/// <summary>Runs a queue of steps one after another, on the routines of a host.</summary>
public sealed class FluentAnimation(Component host)
{
    private readonly Queue<FluentAction> _queue = new();
    private Routine? _cor;

    public Component Obj => host;

    public void AddToQuee(FluentAction action) => _queue.Enqueue(action);

    public void StartAnimation()
    {
        if (_queue.Count > 0)
            _cor = Obj.StartRoutine(RunSteps());
    }

    /// <summary>Ends the running step and all those after it, at once.</summary>
    public void CompleteAnimation()
    {
        _cor?.Stop();
        while (_queue.TryDequeue(out var step))
        {
            if (step is FluentSync instant)
                instant.SyncAction();
            else
                ((SkippableAction)step).Complete();
        }
    }

    private IEnumerator RunSteps()
    {
        while (_queue.TryPeek(out var step))
        {
            switch (step)
            {
                case FluentSync instant:
                    instant.SyncAction();
                    break;
                case FluentAsync routine:
                    Obj.StartRoutine(routine.AsyncAction());
                    yield return Watch(routine, () => !routine.IsCompleted);
                    break;
                case FluentTween tween:
                    tween.Play();
                    yield return Watch(tween, () => tween.tween.IsPlaying);
                    break;
            }

            _queue.TryDequeue(out _);
        }
    }

    private static IEnumerator Watch(SkippableAction step, Func<bool> isRunning)
    {
        // The touch that started a step must not also skip it.
        yield return null;
        while (isRunning())
        {
            if (step.CheckConditions())
            {
                step.Complete();
                yield break;
            }

            yield return null;
        }
    }
}
