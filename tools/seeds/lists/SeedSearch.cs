using Ziduridi.Data;

namespace Solitaire.Seeds;

/// <summary>Chooses the seeds of a list and orders them, easiest first.</summary>
public static class SeedSearch
{
    /// <summary>Rates the seeds from 1 upwards on all cores.</summary>
    public static GameInfo[] Rate(DrawMode mode, int count, Action onRated)
    {
        var rated = new GameInfo[count];
        Parallel.For(0, count, index =>
        {
            int seed = index + 1;
            rated[index] = new GameInfo(seed, Solver.CountWins(seed, mode));
            onRated();
        });
        return rated;
    }

    /// <summary>Picks seeds that were won at least once, spread as evenly over the win shares as they allow.</summary>
    /// <remarks>Taken as they come, deals crowd at the ends of the scale.</remarks>
    public static GameInfo[] Choose(IEnumerable<GameInfo> rated, int count)
    {
        var inTurns = rated
            .Where(game => game.winProbability > 0)
            .GroupBy(game => game.winProbability)
            .SelectMany(equallyHard => equallyHard.Index())
            .OrderBy(entry => entry.Index)
            .Select(entry => entry.Item);

        GameInfo[] chosen = [.. inTurns.Take(count).OrderBy(game => game.Difficulty)];
        return chosen.Length == count
            ? chosen
            : throw new InvalidOperationException($"Only {chosen.Length} of the rated seeds were won, not {count}.");
    }
}
