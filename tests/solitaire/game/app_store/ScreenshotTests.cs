/*
 * Clicks once in an otherwise empty application that holds a Screenshot component, then decodes
 * the file from the data folder to check its width of 540.
 */
namespace Solitaire.Game.Tests.AppStore;

public sealed class ScreenshotTests : IDisposable
{
    private readonly TestApp _app = TestApp.LaunchEmpty();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_press_saves_a_screenshot_in_the_data_folder()
    {
        _app.Root.Add(new Screenshot { fileName = "shot.png" });
        _app.Step();

        _app.Click(Vector2.One);

        Assert.Equal(540, Texture.FromBytes(File.ReadAllBytes(Path.Join(App.DataFolder, "shot.png")))!.Width);
    }
}
