/*
 * Picks seeds by difficulty from a text list. OnLoaded parses the text into lines, so GetSeed has
 * nothing to return before it has run. A caller first gets a range of lines from
 * GetRealDifficultyBucketSize, which works from seedStartIndex, and then hands that range to
 * GetRandomSeed.
 */
using System.Diagnostics;
using System.Globalization;
using Ziduridi.DailyChallenge;

namespace Ziduridi.Data;

/// <summary>The winnable seeds of one draw mode, one a line, grouped by rising difficulty.</summary>
public class GameInfosContainer : Asset, ChallengeSeedProvider.ISeedSource
{
    /// <summary>The first line of each difficulty.</summary>
    public List<int> seedStartIndex = [];

    public TextAsset? data;
    public int length;

    [NonSerialized]
    private SeedLines lines = SeedLines.Empty;

    public int Length => length;

    public int GetSeed(int index) => lines.SeedAt(index);

    public int GetRandomSeed((int x, int y) bucket) => GetSeed(Chance.Range(bucket.x, bucket.y));

    /// <summary>
    /// Random.Next leaves out bucket.y, which suits a range whose end is the first line past it.
    /// </summary>
    public int GetRandomSeed((int x, int y) bucket, Random random) => GetSeed(random.Next(bucket.x, bucket.y));

    /// <summary>The lines of a difficulty, topped up from the easier ones when it has too few.</summary>
    public (int x, int y) GetRealDifficultyBucketSize(int baseRangeLimit, int difficulty, int minDifficultyBucketSize)
    {
        // A difficulty outside seedStartIndex falls back to the last entry, so that list must not
        // be empty.
        var start = FirstLineOf(difficulty) ?? seedStartIndex[^1];
        if (start > baseRangeLimit - minDifficultyBucketSize)
            return (baseRangeLimit - minDifficultyBucketSize, baseRangeLimit);

        var end = FirstLineOf(difficulty + 1) ?? baseRangeLimit;
        if (end - start < minDifficultyBucketSize)
        {
            end = Math.Max(end, minDifficultyBucketSize);
            start = end - minDifficultyBucketSize;
        }

        return (start, Math.Min(baseRangeLimit, end));
    }

    protected override void OnLoaded()
    {
        var started = Stopwatch.GetTimestamp();
        lines = data is null ? SeedLines.Empty : SeedLines.Read(data, length + 1);
        var elapsed = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Loaded GameInfos in {elapsed}ms"));
    }

    private int? FirstLineOf(int difficulty) =>
        difficulty >= 0 && difficulty < seedStartIndex.Count ? seedStartIndex[difficulty] : null;
}
