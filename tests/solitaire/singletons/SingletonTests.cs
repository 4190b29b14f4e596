namespace Solitaire.Game.Tests.Singletons;

public sealed class SingletonTests : IDisposable
{
    private readonly TestApp _app = TestApp.LaunchEmpty();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_persistent_singleton_outlives_its_scene_and_a_copy_destroys_its_object()
    {
        var first = _app.Root.AddChild("First").Add(new ApplicationFlowController());
        Scenes.Load(0);
        _app.Step(2);

        var copy = _app.Root.AddChild("Copy").Add(new ApplicationFlowController());

        Assert.True(first.IsAlive() && copy.Owner.IsDestroyed);
        Assert.Same(first, ApplicationFlowController.Instance);
    }

    [Fact]
    public void A_copy_of_a_scene_singleton_goes_without_unregistering_the_first()
    {
        var first = _app.Root.Add(new Pool());
        Assert.True(_app.Root.Add(new Pool()).IsDestroyed);
        Assert.Same(first, Pool.Instance);

        first.Destroy();
        Assert.False(Pool.Exists);
    }

    [Fact]
    public void A_press_saves_a_screenshot_in_the_data_folder()
    {
        _app.Root.Add(new Screenshot { fileName = "shot.png" });
        _app.Step();

        _app.Click(Vector2.One);

        Assert.Equal(540, Texture.FromBytes(File.ReadAllBytes(Path.Join(App.DataFolder, "shot.png")))!.Width);
    }

    private sealed class Pool : MonoSingleton<Pool>;
}
