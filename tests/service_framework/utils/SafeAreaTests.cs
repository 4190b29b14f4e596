/*
 * Checks two components that keep UI clear of display cutouts, one by fitting a rectangle to the
 * safe area and one by enlarging a layout's padding. The constructor sets uneven cutouts, so that
 * mixed-up edges would show, and a canvas whose units equal pixels.
 */
using Quay.Utils.Runtime.SafeArea;

public sealed class SafeAreaTests : IDisposable
{
    private readonly TestApp _app = TestApp.LaunchEmpty();
    private readonly UiObject _canvas;

    public SafeAreaTests()
    {
        Display.Cutouts = new Insets(Left: 10, Bottom: 60, Right: 30, Top: 100);
        _canvas = Canvas.AddTo(_app.Root, "Canvas", referenceSize: Display.Size);
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0, 1)]
    [InlineData(0.8f, 0.25f)]
    public void A_rectangle_fills_the_safe_area_whatever_its_pivot_and_follows_a_resize(float x, float y)
    {
        var panel = _canvas.AddUi("Panel");
        panel.Pivot = new Vector2(x, y);
        panel.Stretch().Add(new SafeAreaScaleRectTransform
        {
            autoRefresh = true,
            modifyLeft = true,
            modifyBottom = true,
            modifyRight = true,
            modifyTop = true,
        });
        AssertFillsSafeArea();

        // Cutouts and size change together, and `autoRefresh` has to pick up both without another
        // call.
        Display.Cutouts = new Insets(20);
        _app.Resize(540, 1100);
        AssertFillsSafeArea();

        void AssertFillsSafeArea()
        {
            Assert.InRange(Vector2.Distance(Display.SafeArea.Min, panel.ScreenRect.Min), 0, 0.01f);
            Assert.InRange(Vector2.Distance(Display.SafeArea.Max, panel.ScreenRect.Max), 0, 0.01f);
        }
    }

    [Fact]
    public void Padding_grows_on_the_chosen_edges_in_the_units_of_the_canvas()
    {
        _canvas.Get<Canvas>()!.ReferenceSize = Display.Size / 2;
        var layout = _canvas.Add(new ColumnLayout { Padding = new Insets(10) });

        _canvas.Add(new SafeAreaLayoutGroup { isUsingCanvasScaler = true, modifyTop = true, modifyLeft = true });
        _app.Step(2);

        // Halving the reference size makes one unit two pixels: left is 10 + 10 / 2 = 15 and top
        // 10 + 100 / 2 = 60. The edges not chosen keep their 10.
        Assert.Equal(new Insets(Left: 15, Bottom: 10, Right: 10, Top: 60), layout.Padding);
    }
}
