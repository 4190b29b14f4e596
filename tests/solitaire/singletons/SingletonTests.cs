/*
 * Checks what happens when a second instance of a singleton appears. For the persistent kind the
 * whole object of the copy is destroyed, so each instance gets its own child; for the scene kind
 * only the component goes, so both can sit on the root.
 */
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

        // Destroying the first, unlike destroying its copy, must clear the registration.
        first.Destroy();
        Assert.False(Pool.Exists);
    }

    private sealed class Pool : MonoSingleton<Pool>;
}
