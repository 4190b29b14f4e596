/*
 * Checks that components follow the size and orientation of the screen. Each test builds a small
 * panel in an app, resizes the window and then reads the scale or the anchors that the panel ended
 * up with.
 */
using Oakline.Interaction.UI;
using Oakline.Utils;
using Oakline.Utils.UI;

namespace Solitaire.Game.Tests.Studio;

public sealed class ScreenTests : IDisposable
{
    private readonly TestApp _app = TestApp.LaunchEmpty();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(600, 1)]
    [InlineData(900, 2)]
    [InlineData(1000, 3)]
    public void After_a_resize_the_last_row_that_the_screen_reaches_holds_or_else_the_first(int height, float scale)
    {
        AspectRatioScale Row(float ratio, float size) => new() { minimalAspectRatio = ratio, scale = new(size) };
        // A height of 600 over a width of 500 is 1.2, below every row, so the first holds; 900
        // gives 1.8 and passes 1.7; 1000 gives exactly 2, which shows that the bound is inclusive.
        var table = new AspectRatioScales { scales = [Row(1.5f, 1), Row(1.7f, 2), Row(2, 3)] };
        var panel = _app.Root.AddChild("Panel").Add(new AspectRatioScaleChanger { scales = table }).Owner;

        _app.Resize(500, height);

        Assert.Equal(scale, panel.LocalScale.X);
    }

    [Fact]
    public void A_turn_of_the_screen_is_announced_once_and_moves_the_safe_area()
    {
        SafeArea.Sim = SimDevice.Pixel3XL_LSL;
        _app.Root.Add(new Oakline.Utils.OrientationManager());
        var panel = Canvas.AddTo(_app.Root, "Canvas").AddUi("Panel").Add(new SafeArea());
        List<Orientation> heard = [];
        Oakline.Utils.OrientationManager.OnOrientationChanged += heard.Add;

        _app.Resize(960, 540);
        // The extra frames would bring out a repeated announcement.
        _app.Step(3);

        Assert.Equal([Orientation.LANDSCAPE], heard);
        Assert.Equal(panel.GetSafeArea().Min / Display.Size, panel.Ui.AnchorMin);
        Assert.Equal(Vector2.One, panel.Ui.AnchorMax);
    }
}
