namespace Solitaire.Engine.Tests;

public sealed class YoungGarbageTests
{
    private const long Budget = 256 << 10;

    [Fact]
    public void The_youngest_objects_are_collected_between_frames_once_half_of_their_budget_is_spent()
    {
        // A fresh start, so that the runtime's own budget, of megabytes, is far off.
        GC.Collect();
        YoungGarbage.CollectIfDue(Budget);
        var collections = GC.CollectionCount(0);

        Allocate(Budget * 3 / 8);
        YoungGarbage.CollectIfDue(Budget);
        Assert.Equal(collections, GC.CollectionCount(0));

        Allocate(Budget / 4);
        YoungGarbage.CollectIfDue(Budget);
        Assert.Equal(collections + 1, GC.CollectionCount(0));

        // Counted afresh from that collection.
        Allocate(Budget / 4);
        YoungGarbage.CollectIfDue(Budget);
        Assert.Equal(collections + 1, GC.CollectionCount(0));
    }

    private static void Allocate(long bytes)
    {
        for (var i = 0L; i < bytes; i += 1024)
            GC.KeepAlive(new byte[1024 - 24]);
    }
}
