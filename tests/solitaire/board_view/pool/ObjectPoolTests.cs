/*
 * Exercises the pool through its static `spawn` and `despawn`, which find the pool without being
 * given it. `AddPool` must therefore come before the first `Spawn`. The bins and `Spawn` use the
 * same template, except in the test that leaves out the bin.
 */
namespace Solitaire.Game.Tests.BoardView;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly TestApp _app = TestApp.LaunchEmpty();
    private readonly PoolTemplate _chip = new(1, "Chip", _ => { });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_bin_grows_up_to_its_limit_and_hands_out_the_last_returned_copy_first()
    {
        AddPool(new PoolBin(_chip) { initialCount = 1, hasHardLimit = true, hardLimit = 3 });
        SceneObject?[] copies = [Spawn(), Spawn(), Spawn(), Spawn()];
        // The bin starts with one copy and grows to three. The fourth request gets null, not an
        // exception.
        Assert.Equal([true, true, true, null], copies.Select(copy => copy?.IsActive));
        Assert.Equal((_app.Root, Vector3.One), (copies[0]!.Parent, copies[0]!.Position));

        ObjectPool.despawn(copies[0]);
        ObjectPool.despawn(copies[1]);

        Assert.False(copies[1]!.IsActive);
        Assert.Same(copies[1], Spawn());
    }

    [Fact]
    public void Culling_takes_the_surplus_by_degrees()
    {
        var pool = AddPool(new PoolBin(_chip) { initialCount = 10, cullsSurplus = true });
        // Some of the ten copies are gone as soon as the pool is added, the others only as time
        // passes.
        Assert.Equal(7, pool.Owner.Children.Count);

        _app.Run(16);
        Assert.Equal(5, pool.Owner.Children.Count);
    }

    [Fact]
    public void A_template_without_a_bin_is_copied_afresh_and_destroyed_on_return()
    {
        AddPool();
        var copy = Spawn()!;
        ObjectPool.despawn(copy);

        Assert.True(copy.IsDestroyed);
        // Exactly one error is logged for the whole round trip.
        Assert.Single(_app.Host.Log, entry => entry.Level == LogLevel.Error);
    }

    private ObjectPool AddPool(params List<PoolBin> bins) =>
        _app.Root.AddChild("Pool").Add(new ObjectPool { bins = bins });

    private SceneObject? Spawn() => ObjectPool.spawn(_chip, Vector3.One, Quaternion.Identity);
}
