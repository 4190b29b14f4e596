/*
 * Checks the life of scenes, objects and components: when callbacks come, how scenes load and
 * unload, how transforms survive a new parent and what a relaunch clears. Most tests let
 * components or event handlers write into one list, advance the application by whole frames and
 * compare the list. Calls made directly by a test, such as SetActive, are often checked before the
 * next frame, which shows that they take effect at once.
 */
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
        // The recorder is active itself, but its parent is not, so even a full frame creates
        // nothing.
        Assert.Empty(_calls);

        parent.SetActive(true);
        Assert.Equal(["create", "enable"], _calls);

        app.Step(2);
        parent.SetActive(false);
        parent.SetActive(true);
        app.Step();
        parent.Destroy();
        // "start" appears once, although the component is enabled twice, and Destroy disables
        // before it destroys, without waiting for a frame.
        Assert.Equal(["create", "enable", "start", "disable", "enable", "disable", "destroy"], _calls);
        Assert.False(recorder.IsAlive());
    }

    [Fact]
    public void Components_hear_one_resume_and_focus_at_the_start_and_then_pause_and_quit()
    {
        using var app = TestApp.Launch(root => root.Add(new Recorder(_calls)));
        app.Minimize();
        // Read after minimizing, so that it is the game time at which the clock must stand still.
        var time = Clock.Time;
        app.Run(1);
        Assert.Equal(time, Clock.Time);

        app.Quit();
        Assert.Equal(
            ["create", "enable", "pause False", "focus True", "start", "focus False", "pause True", "quit"], _calls);
    }

    [Fact]
    public void Frame_calls_go_in_the_order_of_enabling_to_those_running_and_one_enabled_on_the_way_waits_a_frame()
    {
        using var app = TestApp.LaunchEmpty();
        // The recorder and the first two tickers start out running, while the third sits under an
        // inactive object until the second step.
        var (first, second, third) = (new Ticker("first", _calls), new Ticker("second", _calls), new Ticker("third", _calls));
        app.Root.Add(new Recorder(_calls));
        app.Root.Add(first);
        app.Root.Add(second);
        var late = app.Root.AddChild("Late", active: false).Add(third);
        first.OnTick = () => second.Enabled = false;
        _calls.Clear();
        app.Step();
        // The first ticker disables the second before its turn, so the second gets neither call in
        // this same frame.
        Assert.Equal(["start", "first", "first late"], _calls);

        _calls.Clear();
        first.OnTick = () =>
        {
            second.Enabled = true;
            late.Owner.SetActive(true);
        };
        app.Step();
        // Both tickers enabled during the frame calls miss that round but already get the late
        // call of the same frame.
        Assert.Equal(["first", "first late", "second late", "third late"], _calls);

        _calls.Clear();
        first.OnTick = () => first.Destroy();
        app.Step(2);
        // Two frames: in the first, "first" still ticks but destroys itself before its late call,
        // and the others keep their turns; the second frame runs without it.
        Assert.Equal(
            ["first", "second", "third", "second late", "third late", "second", "third", "second late", "third late"],
            _calls);
    }

    [Fact]
    public void A_held_back_scene_loads_when_allowed_and_only_kept_objects_outlive_the_old_one()
    {
        using var app = LaunchTwoScenes();
        var (kept, lost) = (app.Root.AddChild("Kept"), app.Root.AddChild("Lost"));
        Scenes.SceneLoaded += (scene, _) => _calls.Add(scene.Name);
        kept.KeepAcrossScenes();

        var load = Scenes.Load(1);
        load.AllowActivation = false;
        // Three frames pass to show that a held back load does not go through by itself.
        app.Step(3);
        Assert.Empty(_calls);

        load.AllowActivation = true;
        app.Step();
        Assert.Equal(["Second"], _calls);
        Assert.True(load.IsDone && kept.IsActive && lost.IsDestroyed);
        // The load replaced the first scene, so there is nothing left to unload and the result is
        // null, not an operation.
        Assert.Null(Scenes.Unload(0));
    }

    [Fact]
    public void An_added_scene_runs_beside_the_first_and_is_announced_between_its_creation_and_its_start()
    {
        using var app = LaunchTwoScenes(root => root.Add(new Recorder(_calls)));
        var first = app.Root;
        Scenes.SceneLoaded += (scene, mode) => _calls.Add($"{scene.Name} {mode}");

        Scenes.Load(1, SceneLoadMode.Additive);
        app.Step();
        Scenes.Unload(1);
        app.Step();

        // Creation, the announcement and the start all fall into the single step after Load; the
        // step after Unload brings the rest.
        Assert.Equal(["create", "enable", "Second Additive", "start", "disable", "destroy"], _calls);
        Assert.True(first.IsActive);
    }

    [Fact]
    public void A_routine_that_waits_for_a_load_goes_on_with_the_scene_built_but_waits_for_an_unload_or_a_held_back_one()
    {
        using var app = LaunchTwoScenes();
        var seen = new List<(int Frame, string Scenes)>();
        SceneOperation? unload = null;
        var host = app.Root.AddChild("Host");
        // The routine unloads the first scene near its end, and its host has to outlive that.
        host.KeepAcrossScenes();
        host.Add(new Recorder(_calls)).StartRoutine(Loading());
        var frame = Clock.Frame;

        app.Step(2);
        // The frame number is still that of the routine's start, so waiting for an unhindered load
        // costs no frame. The second load is now stuck behind the held back unload, so nothing
        // more is seen.
        Assert.Equal([(frame, "First Second")], seen);

        unload!.AllowActivation = true;
        app.Step(3);
        // Two frames have passed, so releasing the unload lets the second load end in frame + 3.
        // The plain unload ends one frame later, and the load queued behind the last unload one
        // after that.
        Assert.Equal(
            [(frame, "First Second"), (frame + 3, "First Second"), (frame + 4, "First"), (frame + 5, "Second")], seen);

        IEnumerator Loading()
        {
            yield return Scenes.Load(1, SceneLoadMode.Additive);
            See();

            unload = Scenes.Unload(1)!;
            unload.AllowActivation = false;
            yield return Scenes.Load(1, SceneLoadMode.Additive);
            See();

            yield return Scenes.Unload(1);
            See();

            // An unload before it holds it back as well.
            Scenes.Unload(0);
            yield return Scenes.Load(1, SceneLoadMode.Additive);
            See();
        }

        void See() => seen.Add((Clock.Frame, string.Join(' ', Scenes.Loaded.Select(scene => scene.Name))));
    }

    [Fact]
    public void A_copy_of_a_template_is_whole_before_any_of_its_components_is_created()
    {
        using var app = TestApp.LaunchEmpty();
        var template = new Template<Recorder>("Card", card =>
        {
            var recorder = card.Add(new Recorder(_calls));
            _calls.Add("built");
            return recorder;
        });

        template.Create(app.Root);

        // "built" comes before "create", so adding a component inside the builder does not create
        // it yet; Create does so before it returns.
        Assert.Equal(["built", "create", "enable"], _calls);
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world_even_under_a_flat_parent()
    {
        using var app = TestApp.LaunchEmpty();
        // The zero scale on z is the hard case: a local z cannot be found by dividing by it, yet
        // the card must stay at 7 while its parent is at 3.
        var parent = app.Root.AddChild("Parent");
        (parent.Position, parent.LocalScale, parent.LocalAngles) = (new(1, 2, 3), new(2, 2, 0), new(0, 0, 90));
        var card = app.Root.AddChild("Card");
        card.Position = new Vector3(5, -1, 7);

        card.SetParent(parent);

        Assert.True(Vector3.Distance(new Vector3(5, -1, 7), card.Position) < 1e-4f);
        Assert.True(Rotations.ToAngles(card.Rotation).Length() < 1e-3f);
        Assert.Equal(Vector3.One, card.Scale);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 0, 0)]
    [InlineData(0, 90, 0)]
    [InlineData(0, 0, -45)]
    [InlineData(20, -70, 135)]
    [InlineData(-60, 180, 10)]
    public void Angles_turn_about_z_then_x_then_y_and_are_read_back_as_they_were_set(float x, float y, float z)
    {
        var degrees = new Vector3(x, y, z);
        var (point, radians) = (new Vector3(1, 2, 3), Vector3.DegreesToRadians(degrees));
        // With row vectors the leftmost matrix acts first, so this product turns about z, then x,
        // then y, as a reference for FromAngles.
        var turned = Vector3.Transform(point, Matrix4x4.CreateRotationZ(radians.Z)
            * Matrix4x4.CreateRotationX(radians.X) * Matrix4x4.CreateRotationY(radians.Y));

        var rotation = Rotations.FromAngles(degrees);

        Assert.True(Vector3.Distance(turned, Vector3.Transform(point, rotation)) < 1e-5f);
        Assert.Equal(1, rotation.Length(), 1e-6f);
        // Compares where the point lands and not the angles, since different angles can mean the
        // same rotation, such as 180 and -180 about y.
        var readBack = Rotations.FromAngles(Rotations.ToAngles(rotation));
        Assert.True(Vector3.Distance(turned, Vector3.Transform(point, readBack)) < 1e-4f);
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
        // Longer than the delay of 1 given to the tween, so one that survived the relaunch would
        // show in the list.
        app.Run(2);

        Assert.Empty(_calls);
        Assert.Null(Scenes.Find<Recorder>());
        Assert.Equal(7, Preferences.GetInt("kept"));
    }

    private static TestApp LaunchTwoScenes(Action<SceneObject>? buildSecond = null)
    {
        // A scene's place in this array is the number that Load and Unload take: 0 is "First",
        // which the launch opens, and 1 is "Second".
        SceneDefinition[] scenes = [new("First", _ => { }), new("Second", root => buildSecond?.Invoke(root))];
        return new TestApp(new AppDefinition { Scenes = scenes }).Launch();
    }

    /// <summary>
    /// Notes its frame and late calls, and can run an action in the middle of a frame to change who
    /// else is running.
    /// </summary>
    private sealed class Ticker(string name, List<string> calls) : Component
    {
        public Action? OnTick { get; set; }

        protected internal override void OnFrame()
        {
            calls.Add(name);
            OnTick?.Invoke();
            // Makes the action run once. It also wipes an action set from within OnTick, so a new
            // one has to be set between frames.
            OnTick = null;
        }

        protected internal override void OnLateFrame() => calls.Add($"{name} late");
    }
}
