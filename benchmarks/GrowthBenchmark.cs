using Solitaire.Journeys;

namespace Solitaire.Benchmarks;

/// <summary>Deals game after game, each in other themes, and compares what is alive early on and at the end.</summary>
internal static class GrowthBenchmark
{
    private const int WarmUpGames = 24;
    private const int Games = 504;

    public static void Run()
    {
        using var player = Player.AtDeal();
        foreach (var unlockable in SharedRecords.Unlockables.UnlockablesCollection)
            unlockable.SetAsUnlocked();

        Play(player, WarmUpGames);
        var before = Census(player);
        Play(player, Games);
        foreach (var ((name, first), (_, last)) in before.Zip(Census(player)))
            Report.Row($"{name}, before and after {Games} games and themes", $"{first} → {last}", "no growth");
    }

    private static void Play(Player player, int games)
    {
        for (var game = 0; game < games; game++)
        {
            if (!LayoutManager.Instance.TrySetLayout(game % 6) || !LayoutManager.Instance.TrySetLayout(1000 + game % 6))
                throw new InvalidOperationException("A theme is locked.");

            var table = Player.View;
            Bus.Dispatch<GameplayManager.StartNewGame>();
            player.App.RunUntil(() => table.IsDestroyed);
            player.SitDown();
            player.App.Paint().Dispose();
        }
    }

    // A leaked routine, subscription or texture holds on to managed objects, so the heap shows those too.
    private static (string, long)[] Census(Player player)
    {
        player.App.ForgetHistory();
        return
        [
            ("components", Scenes.FindAll<Component>(includeInactive: true).Count),
            ("tweens", Tweens.Count),
            ("managed heap in kB", GC.GetTotalMemory(forceFullCollection: true) >> 10),
            ("memory outside it in MB", (Environment.WorkingSet - GC.GetGCMemoryInfo().TotalCommittedBytes) >> 20),
        ];
    }
}
