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
    private Task<string[]> lines = Task.FromResult<string[]>([]);

    public int Length => length;

    private string[] Lines => lines.GetAwaiter().GetResult();

    public int GetSeed(int index) => int.Parse(Lines[index], CultureInfo.InvariantCulture);

    public int GetRandomSeed((int x, int y) bucket) => GetSeed(Chance.Range(bucket.x, bucket.y));

    public int GetRandomSeed((int x, int y) bucket, Random random) => GetSeed(random.Next(bucket.x, bucket.y));

    /// <summary>The lines of a difficulty, topped up from the easier ones when it has too few.</summary>
    public (int x, int y) GetRealDifficultyBucketSize(int baseRangeLimit, int difficulty, int minDifficultyBucketSize)
    {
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

    // The launch loads both lists, and takes a seed from one only once the splash has gone: they are split meanwhile,
    // beside the first frame.
    protected override void OnLoaded()
    {
        var (text, mainThread) = (data, MainThread.Context);
        lines = Task.Run(() =>
        {
            var started = Stopwatch.GetTimestamp();
            var split = text?.Text.ReplaceLineEndings("\n").Split('\n') ?? [];
            var elapsed = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            var line = string.Create(CultureInfo.InvariantCulture, $"Loaded GameInfos in {elapsed}ms");
            mainThread.Post(_ => Log.Info(line), null);
            return split;
        });
    }

    private int? FirstLineOf(int difficulty) =>
        difficulty >= 0 && difficulty < seedStartIndex.Count ? seedStartIndex[difficulty] : null;
}
