namespace Solitaire.Testing;

/// <summary>Tests that draw their cases by chance run a few seeds, or those of RANDOM_PLAY_SEEDS=FIRST-LAST.</summary>
public static class LongRun
{
    public static bool IsOn => Range is not null;

    private static string? Range => Environment.GetEnvironmentVariable("RANDOM_PLAY_SEEDS");

    /// <summary>The seeds that were asked for, or else the first few.</summary>
    public static IEnumerable<int> Seeds(int usually)
    {
        var bounds = (Range ?? $"1-{usually}").Split('-').Select(int.Parse).ToList();
        return Enumerable.Range(bounds[0], bounds[^1] - bounds[0] + 1);
    }
}
