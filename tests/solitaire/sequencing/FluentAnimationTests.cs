/*
 * Checks a queue of animation steps: plain actions, one-second routines and one-second tweens.
 * Start queues the steps in order and starts them, and each step writes a word into _seen when it
 * finishes or is skipped, so the list shows both the order and the way each one ended. A routine
 * writes routine when it runs to its end and end state when it is cut short.
 */
namespace Solitaire.Game.Tests.Sequencing;

public sealed class FluentAnimationTests : IDisposable
{
    private readonly TestApp _app = TestApp.LaunchEmpty();
    private readonly List<string> _seen = [];
    private readonly FluentAnimation _animation;

    public FluentAnimationTests() => _animation = new FluentAnimation(_app.Root.Add(new Host()));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Steps_run_in_order_and_an_unskipped_routine_has_no_end_state()
    {
        Start(Note("first"), Routine(), Tween(), Note("last"));
        Assert.Equal(["first"], _seen);

        // Just over the one second of the routine plus the one second of the tween.
        _app.Run(2.2);
        Assert.Equal(["first", "routine", "tween", "last"], _seen);
    }

    [Fact]
    public void One_touch_skips_one_step_and_never_the_step_that_it_started()
    {
        // The condition holds throughout, so without a limit it would skip both steps at once. The
        // first frame may end the routine only; the tween follows within 0.1 seconds, far sooner
        // than its own second.
        var touched = true;
        Start(Routine([() => touched]), Tween([() => touched]));
        Assert.Empty(_seen);

        _app.Step();
        Assert.Equal(["end state"], _seen);

        _app.Run(0.1);
        Assert.Equal(["end state", "tween"], _seen);
    }

    [Fact]
    public void Conditions_may_be_met_in_different_frames()
    {
        var frame = Clock.Frame;
        // The two conditions are never true in the same frame, so each must be remembered once
        // met. The skip waits for the later one.
        Start(Routine([() => Clock.Frame == frame + 2, () => Clock.Frame == frame + 5]));

        _app.Step(4);
        Assert.Empty(_seen);
        _app.Run(2);
        Assert.Equal(["end state"], _seen);
    }

    [Fact]
    public void Completing_ends_every_remaining_step_once()
    {
        Start(Routine(), Tween(), Note("last"));
        _animation.CompleteAnimation();
        // Runs longer than the steps would have taken, so that a step still alive would write its
        // word a second time.
        _app.Run(3);

        Assert.Equal(["end state", "tween", "last"], _seen);
    }

    private void Start(params FluentAction[] steps)
    {
        Array.ForEach(steps, _animation.AddToQuee);
        _animation.StartAnimation();
    }

    private FluentSync Note(string text) => new() { Action = () => _seen.Add(text) };

    /// <summary>
    /// Paused on creation, so its second does not begin before its turn in the queue.
    /// </summary>
    private FluentTween Tween(List<Func<bool>>? conditions = null) =>
        new() { tween = Tweens.After(1, () => _seen.Add("tween")).Pause(), Conditions = conditions };

    private FluentAsync Routine(List<Func<bool>>? conditions = null) =>
        new(_animation.Obj) { Action = WaitASecond, EndState = () => _seen.Add("end state"), Conditions = conditions };

    private IEnumerator WaitASecond()
    {
        yield return Wait.Seconds(1);
        _seen.Add("routine");
    }

    private sealed class Host : Component;
}
