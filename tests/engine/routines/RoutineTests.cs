/*
 * Checks when routines resume, by noting the frame number at each of their steps. The tests run
 * the same routine, Waiting, with different waits, and read its notes or its IsDone flag. Host
 * makes its object on first use and then keeps it.
 */
namespace Solitaire.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestApp _app = TestApp.LaunchEmpty();
    private readonly List<int> _frames = [];

    private Component Host => field ??= _app.Root.AddChild("Host").Add(new Recorder([]));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_first_step_runs_at_once_and_only_the_end_of_frame_resumes_in_the_same_frame()
    {
        // Posted, so that the routine starts inside frame 1 and not before it. The inner call
        // takes [null] because a bare null would become the array itself and break the loop.
        MainThread.Post(() => Host.StartRoutine(Waiting(null, Wait.EndOfFrame, Waiting([null]))));
        _app.Step(5);
        // Start 1, after the null 2, end of that frame 2, inner start 2, after the inner null 3,
        // outer routine resumed 3.
        Assert.Equal([1, 2, 2, 2, 3, 3], _frames);
    }

    [Fact]
    public void Only_a_real_time_wait_ends_while_game_time_stands_still()
    {
        Clock.TimeScale = 0;
        var game = Host.StartRoutine(Waiting(Wait.Seconds(0.5f)));
        var real = Host.StartRoutine(Waiting(Wait.RealSeconds(0.5f)));
        _app.Run(0.4);
        Assert.False(real.IsDone);
        _app.Run(0.2);
        Assert.Equal((false, true), (game.IsDone, real.IsDone));
    }

    [Fact]
    public void Deactivating_a_host_stops_its_routines_and_resumes_their_waiters_but_leaves_its_tweens()
    {
        var endless = Host.StartRoutine(Waiting(Wait.Seconds(100)));
        var waiter = _app.Root.Add(new Recorder([])).StartRoutine(Waiting(endless));
        Host.Owner.TweenLocalX(1, 0.1f);

        Host.Owner.SetActive(false);
        _app.Run(0.2);

        Assert.True(endless.IsDone && waiter.IsDone);
        // Both routines start in frame 0. Only the waiter notes frame 1, as the stopped one never
        // reaches its second note.
        Assert.Equal([0, 0, 1], _frames);
        Assert.Equal(1, Host.Owner.Position.X);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_the_frame_goes_on()
    {
        Host.StartRoutine(Waiting(Wait.Until(() => throw new InvalidOperationException("Broken"))));
        var other = Host.StartRoutine(Waiting([null]));
        Assert.Contains("Broken", Assert.Single(_app.CatchLoggedExceptions(() => _app.Step(2))));
        Assert.True(other.IsDone);
    }

    private IEnumerator Waiting(params object?[] waits)
    {
        _frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Clock.Frame);
        }
    }
}
