/*
 * Covers the lifetime of singleton components, the focus and pause events they relay, and the end
 * of routines at quit. Each test drives its own empty app through host events and steps.
 */
using Quay.Utils.Runtime;

public sealed class SingletonTests : IDisposable
{
    private readonly TestApp _app = TestApp.LaunchEmpty();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_singleton_is_found_in_a_scene_and_otherwise_made_to_outlive_scenes()
    {
        var placed = _app.Root.AddChild("Placed").Add(new PauseManager());
        Assert.Same(placed, PauseManager.Instance);

        placed.Destroy();
        // With the placed one destroyed, access creates a new instance, which must survive the
        // scene load.
        var made = PauseManager.Instance;
        Scenes.Load(0);
        _app.Step(2);
        Assert.True(made.IsAlive() && made == PauseManager.Instance);
    }

    [Fact]
    public void A_pause_with_its_loss_of_focus_is_one_change_of_focus()
    {
        List<string> heard = [];
        PauseManager.Instance!.OnAppPause += paused => heard.Add($"paused {paused}");
        PauseManager.Instance.OnApplicationFocusChange += focus => heard.Add($"focus {focus}");

        // Brings focus and pause to a known state, and the events this raises are cleared before
        // the real sequence.
        _app.Restore();
        _app.Send(new HostEvent.PauseChanged(true), new HostEvent.PauseChanged(false));
        heard.Clear();
        _app.Minimize();
        _app.Restore();

        Assert.Equal(["focus False", "paused True", "paused False", "focus True"], heard);
    }

    [Fact]
    public void No_routine_starts_once_the_application_quits()
    {
        // An enumerator over one null element serves as the smallest routine.
        Assert.NotNull(CoroutineManager.StartCoroutine(new object[1].GetEnumerator()));

        _app.Quit();

        Assert.Null(CoroutineManager.StartCoroutine(new object[1].GetEnumerator()));
    }
}
