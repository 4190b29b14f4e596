/*
 * Steps an iterator, keeping it and any iterators it yields on a stack whose top runs first.
 * Resume tests the current wait, then steps the top until a yielded value must be waited for. An
 * empty stack means done, whether by finishing, stopping or an exception.
 */
namespace Solitaire.Engine;

/// <summary>An iterator that the engine steps frame by frame; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private Wait _wait = Wait.NextFrame;
    private int _waitingSince;

    internal Routine(IEnumerator steps) => _stack.Push(steps);

    /// <summary>True once the routine has ended, failed or been stopped.</summary>
    public bool IsDone => _stack.Count == 0;

    internal bool WaitsForEndOfFrame => _wait == Wait.EndOfFrame;

    public void Stop() => _stack.Clear();

    internal void ResumeIfDue()
    {
        // After yielding null in frame 10, a routine is passed over until frame 11; an
        // end-of-frame wait can end in its own frame.
        if (WaitsForEndOfFrame || _waitingSince != Clock.Frame)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (!IsDone && _wait.IsOver())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (_stack.TryPeek(out var steps))
        {
            // A step may stop its own routine, so the pop tolerates an empty stack, and pushing a
            // nested iterator then would revive the routine.
            if (!steps.MoveNext())
                _stack.TryPop(out _);
            else if (steps.Current is IEnumerator nested && !IsDone)
                _stack.Push(nested);
            else if (!HasEnded(steps.Current))
            {
                (_wait, _waitingSince) = (AsWait(steps.Current), Clock.Frame);
                return;
            }
        }
    }

    // A load that the routine waits for is performed now, if nothing holds it back.
    private static bool HasEnded(object? yielded) => yielded switch
    {
        Routine routine => routine.IsDone,
        SceneOperation operation => Scenes.PerformUpTo(operation),
        _ => false,
    };

    /// <summary>
    /// An iterator arrives here only when its step stopped the routine; the exception ends the
    /// routine through Resume.
    /// </summary>
    private static Wait AsWait(object? yielded) => yielded switch
    {
        null or IEnumerator => Wait.NextFrame,
        Wait wait => wait,
        Routine routine => Wait.Until(() => routine.IsDone),
        SceneOperation operation => Wait.Until(() => operation.IsDone),
        _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
    };
}
