/*
 * Operates buttons, toggles, sliders and scroll views with a simulated pointer and checks what
 * their events report. Every test builds its widgets on one canvas from image boxes made by Box.
 * Listeners collect each report in order, so a surplus or missing event fails a test as surely as
 * a wrong value.
 */
namespace Solitaire.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestApp _app = TestApp.LaunchEmpty();
    private readonly UiObject _canvas;

    public WidgetTests() => _canvas = Canvas.AddTo(_app.Root, "Canvas");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_button_is_deaf_while_it_or_a_group_above_it_is_switched_off()
    {
        var group = _canvas.Add(new UiGroup());
        var button = Box(_canvas).Add(new Button());
        var clicks = 0;
        button.Clicked.AddListener(() => clicks++);

        // The two switched-off cases come first, so the count must still be 0 when the last one
        // adds a click and a submit.
        foreach (var (own, above) in new[] { (false, true), (true, false), (true, true) })
        {
            (button.Interactable, group.Interactable) = (own, above);
            _app.Click(button.Ui);
            button.Submit();
            Assert.Equal(own && above ? 2 : 0, clicks);
        }
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on_and_reports_only_real_changes()
    {
        var group = _canvas.Add(new ToggleGroup());
        var a = Box(_canvas).Add(new Toggle { IsOn = true, Group = group });
        var b = Box(_canvas, y: 500).Add(new Toggle { Group = group });
        List<string> heard = [];
        a.Changed.AddListener(isOn => heard.Add($"a {isOn}"));
        b.Changed.AddListener(isOn => heard.Add($"b {isOn}"));

        _app.Click(a.Ui);
        _app.Click(b.Ui);
        a.SetWithoutNotice(true);
        group.SwitchAllOff();

        // Clicking the toggle that is on does nothing, and clicking the other reports the one
        // going off first. SetWithoutNotice moves the choice back to a in silence, b included, so
        // SwitchAllOff has only a to report.
        Assert.Equal(["a False", "b True", "a False"], heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_and_stays_in_its_range()
    {
        var slider = Box(_canvas).Add(new Slider { Min = 1, Max = 5, WholeNumbers = true });
        List<float> heard = [];
        slider.Changed.AddListener(heard.Add);
        var middle = slider.Ui.ScreenRect.Center;

        _app.Drag(middle, middle + new Vector2(250, 0), frames: 20);
        slider.Value = 9;

        // Pressing the middle of 1 to 5 gives 3. Many frames of dragging report each whole step
        // once, and setting 9 is held to 5, which is no change and so not heard.
        Assert.Equal([3, 4, 5], heard);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_drag_within_its_content_and_a_drag_clicks_nothing()
    {
        var view = Box(_canvas);
        var content = Box(view).Pin(Anchor.Top, new Vector2(400, 1000));
        // The content is itself a button under the pointer, so a drag that also counted as a click
        // would fail here.
        content.Add(new Button()).Clicked.AddListener(() => Assert.Fail("A drag clicked."));
        var scroll = view.Add(new ScrollView { Content = content });
        var middle = view.ScreenRect.Center;

        _app.TurnWheel(middle, -1);
        _app.Run(1);
        Assert.InRange(scroll.Offset, 155, 160);

        _app.Drag(middle, middle + new Vector2(30, 150));
        _app.Run(1);
        // Content of 1000 in a view of 400 can scroll 600 at most. The sideways part of the drag
        // is ignored.
        Assert.Equal(new Vector2(0, 600), content.AnchoredPosition);
    }

    /// <summary>
    /// Boxes are 400 by 400 around the centre, so a second one at y = 500 leaves a gap of 100 and
    /// cannot cover the first.
    /// </summary>
    private static UiObject Box(UiObject parent, float y = 0)
    {
        var box = parent.AddUi("Box").Pin(Anchor.Center, new Vector2(400), new Vector2(0, y));
        box.Add(new Image());
        return box;
    }
}
