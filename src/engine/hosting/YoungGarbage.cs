namespace Solitaire.Engine;

/// <summary>
/// Collects the youngest objects between frames, where the host waits for the next one anyway, before the runtime
/// would collect them in the middle of one: a collection there holds that frame up by about a millisecond, which in a
/// frame that deals cards or flies them home doubles it.
/// </summary>
public static class YoungGarbage
{
    /// <summary>
    /// The share of what the runtime lets the youngest objects take before it collects them after which they are
    /// collected between frames. A frame seldom allocates more than the rest: the runtime itself then collects them
    /// about as often as it would.
    /// </summary>
    private const double ShareSpent = 0.75;

    private static readonly long Budget =
        GC.GetConfigurationVariables().GetValueOrDefault("GCGen0MaxBudget") is long budget ? budget : 0;

    private static int _collections = -1;
    private static long _allocatedSince;

    /// <summary>Called by the host once a frame's pixels are out, before it waits for the next frame.</summary>
    public static void CollectIfDue() => CollectIfDue(Budget);

    /// <param name="budget">What the runtime lets the youngest objects take, in bytes.</param>
    internal static void CollectIfDue(long budget)
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) != _collections)
        {
            (_collections, _allocatedSince) = (GC.CollectionCount(0), allocated);
            return;
        }

        if (allocated - _allocatedSince < ShareSpent * budget)
            return;

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (_collections, _allocatedSince) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
    }
}
