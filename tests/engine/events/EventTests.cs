/*
 * Checks the order in which the event bus and scene events run their listeners. Listeners write
 * words into one list, and comparing the whole list exposes a missing, extra or misplaced call.
 * The bus is static, so its tests launch an empty application first; a scene event needs none.
 */
namespace Solitaire.Engine.Tests;

public sealed class EventTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void The_bus_runs_a_double_subscription_once_and_may_be_joined_and_left_during_a_dispatch()
    {
        using var app = TestApp.LaunchEmpty();
        Bus.Subscribe<int>(First);
        Bus.Subscribe<int>(First);
        Bus.Subscribe<int>(Leaver);

        Bus.Dispatch(1);

        // First(1) drops Leaver before its turn, adds Joiner and dispatches 2 from inside. The
        // inner dispatch reaches Joiner, but the outer one, already under way, does not, so there
        // is no "joiner 1".
        Assert.Equal(["first 1", "first 2", "joiner 2"], _calls);

        void First(int number)
        {
            _calls.Add($"first {number}");
            Bus.Unsubscribe<int>(Leaver);
            Bus.Subscribe<int>(Joiner);
            if (number == 1)
                Bus.Dispatch(2);
        }

        void Leaver(int number) => _calls.Add("leaver");
        void Joiner(int number) => _calls.Add($"joiner {number}");
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_still_run()
    {
        using var app = TestApp.LaunchEmpty();
        Bus.Subscribe<int>(_ => throw new InvalidOperationException("broken handler"));
        Bus.Subscribe<int>(number => _calls.Add($"after {number}"));

        var logged = app.CatchLoggedExceptions(() => Bus.Dispatch(3));

        Assert.Equal(["after 3"], _calls);
        Assert.Contains("broken handler", Assert.Single(logged));
    }

    [Fact]
    public void Wired_listeners_run_before_added_ones_and_outlast_their_removal()
    {
        var sceneEvent = new SceneEvent();
        sceneEvent.AddListener(() => _calls.Add("added"));
        sceneEvent.Wire(() => _calls.Add("wired"));
        sceneEvent.Invoke();
        sceneEvent.RemoveAllListeners();
        sceneEvent.Invoke();
        Assert.Equal(["wired", "added", "wired"], _calls);
    }
}
