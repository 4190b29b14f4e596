/*
 * Sends pointer events at two boxes stacked on one spot and compares the calls that the nearer one
 * gets. The constructor builds the boxes, runs one frame and empties the list, so that a test sees
 * only the effects of its own input. The recorder and the drag handler on the near box share the
 * list, which puts their calls in one order.
 */
namespace Solitaire.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly List<string> _calls = [];
    private readonly TestApp _app = TestApp.Launch(root => root.Add(new Camera()));

    public PointerTests()
    {
        // The far box writes to a list that nobody reads, so input that goes to it shows up as
        // calls missing from the expected ones.
        AddBox(z: 5).Add(new Recorder([]));
        var near = AddBox(z: -1);
        // A depth of zero must not keep the pointer from hitting the box.
        near.LocalScale = new Vector3(1, 1, 0);
        near.Add(new Recorder(_calls));
        near.Add(new Dragged(_calls));
        _app.Step();
        _calls.Clear();
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Instant_and_shaky_clicks_all_reach_the_nearest_collider()
    {
        var press = new HostEvent.PointerPressed(Middle);
        var release = new HostEvent.PointerReleased(Middle + new Vector2(4));
        _app.Send(press, release, press, release);
        Assert.Equal(["down", "up", "click", "down", "up", "click"], _calls);
    }

    [Fact]
    public void A_drag_stays_with_the_pressed_object_and_no_click_follows_it()
    {
        _app.Press(Middle);
        _app.MoveTo(Vector2.Zero);
        _app.Release(Middle);
        // The release at Middle first drags back there, hence the second "drag". It ends where the
        // press began and still gives no click.
        Assert.Equal(["down", "begin", "drag", "drag", "up", "end"], _calls);
    }

    [Fact]
    public void Losing_focus_ends_a_drag()
    {
        _app.Press(Middle);
        _app.MoveTo(Vector2.Zero);
        _app.Send(new HostEvent.FocusChanged(false));
        _app.Release(Middle);
        // The loss of focus already brought "up" and "end", so the later release adds nothing.
        Assert.Equal(["down", "begin", "drag", "up", "end", "focus False"], _calls);
    }

    [Fact]
    public void The_interface_blocks_the_world_even_when_invisible_unless_its_group_lets_the_pointer_through()
    {
        var veil = Canvas.AddTo(_app.Root, "Canvas").AddUi("Veil").Stretch();
        veil.Add(new Image());
        var group = veil.Add(new UiGroup { Alpha = 0 });
        _app.Click(Middle);
        Assert.Empty(_calls);

        group.BlocksPointer = false;
        _app.Click(Middle);
        Assert.Contains("click", _calls);
    }

    private SceneObject AddBox(float z)
    {
        var box = _app.Root.AddChild("Box");
        box.Position = new Vector3(0, 0, z);
        box.Add(new BoxCollider { Size = new Vector2(2) });
        return box;
    }

    private sealed class Dragged(List<string> calls) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => calls.Add("begin");

        public void OnDrag(PointerEvent pointer) => calls.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => calls.Add("end");
    }
}
