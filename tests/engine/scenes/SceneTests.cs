namespace Solitaire.Engine.Tests;

public sealed class SceneTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_component_is_created_inside_the_call_that_first_activates_it()
    {
        using var app = TestApp.LaunchEmpty();
        var parent = app.Root.AddChild("Parent", active: false);
        var recorder = parent.AddChild("Child").Add(new Recorder(_calls));
        app.Step();
        Assert.Empty(_calls);

        parent.SetActive(true);
        Assert.Equal(["create", "enable"], _calls);

        app.Step(2);
        parent.SetActive(false);
        parent.SetActive(true);
        app.Step();
        parent.Destroy();
        Assert.Equal(["create", "enable", "start", "disable", "enable", "disable", "destroy"], _calls);
        Assert.False(recorder.IsAlive());
    }

    [Fact]
    public void Components_hear_one_resume_and_focus_at_the_start_and_then_pause_and_quit()
    {
        using var app = TestApp.Launch(root => root.Add(new Recorder(_calls)));
        app.Minimize();
        var time = Clock.Time;
        app.Run(1);
        Assert.Equal(time, Clock.Time);

        app.Quit();
        Assert.Equal(["create", "enable", "pause False", "focus True", "start", "focus False", "pause True", "quit"], _calls);
    }

    [Fact]
    public void A_held_back_scene_loads_when_allowed_and_only_kept_objects_outlive_the_old_one()
    {
        SceneObject kept = null!, lost = null!;
        using var app = new TestApp(new AppDefinition
        {
            Scenes = [new("First", root => (kept, lost) = (root.AddChild("Kept"), root.AddChild("Lost"))), new("Second", _ => { })],
        }).Launch();
        Scenes.SceneLoaded += (scene, _) => _calls.Add(scene.Name);
        kept.KeepAcrossScenes();

        var load = Scenes.Load(1);
        load.AllowActivation = false;
        app.Step(3);
        Assert.Empty(_calls);

        load.AllowActivation = true;
        app.Step();
        Assert.Equal(["Second"], _calls);
        Assert.True(load.IsDone && kept.IsActive && lost.IsDestroyed);
        Assert.Null(Scenes.Unload(0));
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world_even_under_a_flat_parent()
    {
        using var app = TestApp.LaunchEmpty();
        var parent = app.Root.AddChild("Parent");
        (parent.Position, parent.LocalScale, parent.LocalAngles) = (new(1, 2, 3), new(2, 2, 0), new(0, 0, 90));
        var card = app.Root.AddChild("Card");
        card.Position = new Vector3(5, -1, 7);

        card.SetParent(parent);

        Assert.True(Vector3.Distance(new Vector3(5, -1, 7), card.Position) < 1e-4f);
        Assert.True(card.Angles.Length() < 1e-3f);
        Assert.Equal(Vector3.One, card.Scale);
    }

    [Fact]
    public void A_relaunch_in_the_same_process_starts_with_nothing_left_over()
    {
        using var app = TestApp.LaunchEmpty();
        Bus.Subscribe<string>(_calls.Add);
        Display.Resized += () => _calls.Add("resized");
        Tweens.After(1, () => _calls.Add("tween"));
        Scenes.Persistent.Add(new Recorder([]));
        Preferences.SetInt("kept", 7);
        Clock.TimeScale = 0;
        app.Step(5);

        app.Relaunch();
        Assert.Equal((0, 1f), (Clock.Frame, Clock.TimeScale));
        Bus.Dispatch("message");
        app.Resize(300, 500);
        app.Run(2);

        Assert.Empty(_calls);
        Assert.Null(Scenes.Find<Recorder>());
        Assert.Equal(7, Preferences.GetInt("kept"));
    }

    [Fact]
    public void The_bus_runs_a_double_subscription_once_and_may_be_joined_and_left_during_a_dispatch()
    {
        using var app = TestApp.LaunchEmpty();
        Bus.Subscribe<int>(First);
        Bus.Subscribe<int>(First);
        Bus.Subscribe<int>(Leaver);

        Bus.Dispatch(1);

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
