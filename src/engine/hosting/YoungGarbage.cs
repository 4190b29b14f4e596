namespace Solitaire.Engine;

/// <summary>
/// Collects the youngest objects between frames, where the host waits for the next one anyway, before the runtime
/// would collect them in the middle of one: a collection there holds that frame up by about a millisecond, which in a
/// frame that deals cards or flies them home doubles it.
/// </summary>
public static class YoungGarbage
{
    /// <summary>
    /// The share of their budget that the youngest objects may take before they are collected between frames. The
    /// budget that the settings name is a ceiling: the runtime sets its own by how much of them lived, and in the game
    /// it collected them by itself after about three quarters of it, in the middle of a frame, until they were collected
    /// here after half. A frame seldom allocates a tenth of it.
    /// </summary>
    private const double ShareSpent = 0.5;

    /// <summary>The most that the runtime lets the youngest objects take before it collects them, by its settings.</summary>
    private static readonly long Budget =
        GC.GetConfigurationVariables().GetValueOrDefault("GCGen0MaxBudget") is long budget ? budget : 0;

    private static int _collections = -1;
    private static long _allocatedAtLast;

    /// <summary>Called by the host once a frame's pixels are out, before it waits for the next frame.</summary>
    public static void CollectIfDue() => CollectIfDue(Budget);

    /// <param name="budget">What the runtime lets the youngest objects take, in bytes.</param>
    internal static void CollectIfDue(long budget)
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) != _collections)
        {
            (_collections, _allocatedAtLast) = (GC.CollectionCount(0), allocated);
            return;
        }

        // A runtime that names no budget is left to itself.
        if (budget <= 0 || allocated - _allocatedAtLast < ShareSpent * budget)
            return;

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (_collections, _allocatedAtLast) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
    }
}
