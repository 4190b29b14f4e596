using Quay.Utils.Runtime.Configs.API;

namespace Ziduridi.DailyChallenge;

/// <summary>Draws a day's levels, the same ones on every device: three bands of rising difficulty and a boss.</summary>
public sealed partial class ChallengeSeedProvider : AbstractConfig
{
    public const int BASE_YEAR = 2019;
    public const int MIN_BUCKET_SIZE = 20;

    private static readonly DateTime baseDate = new(BASE_YEAR, 1, 1);

    public ChallengeDefinition easyLevels = new();
    public ChallengeDefinition mediumLevels = new();
    public ChallengeDefinition hardLevels = new();
    public int bossLevelMinIndex;

    /// <summary>Exclusive. A boss beyond the last regular level is left out.</summary>
    public int bossLevelMaxIndex;
    public int bossLevelDifficulty;

    private int bossLevelIndex;

    /// <summary>The number of a local calendar day, which is also its challenge's id.</summary>
    public static int GetTimeSeed(DateTime timestamp) => (timestamp.Date - baseDate).Days;

    public List<SeedPair> GetSeeds(
        ISeedSource container, DateTime timestamp, out int challengeID, out int bossLevelIndex)
    {
        challengeID = GetTimeSeed(timestamp);
        var random = new Random(challengeID);
        this.bossLevelIndex = bossLevelIndex = random.Next(bossLevelMinIndex, bossLevelMaxIndex);

        List<SeedPair> seeds = [];
        AddSeeds(container, seeds, random, easyLevels);
        AddSeeds(container, seeds, random, mediumLevels);
        AddSeeds(container, seeds, random, hardLevels);
        return seeds;
    }

    private static void AddSeed(ISeedSource container, List<SeedPair> seeds, Random random, int difficulty)
    {
        var bucket = container.GetRealDifficultyBucketSize(container.Length, difficulty, MIN_BUCKET_SIZE);
        seeds.Add(new SeedPair(container.GetRandomSeed(bucket, random), difficulty));
    }

    private void AddSeeds(ISeedSource container, List<SeedPair> seeds, Random random, ChallengeDefinition definition)
    {
        for (var level = 0; level < definition.LevelsCount; level++)
        {
            if (seeds.Count == bossLevelIndex)
                AddSeed(container, seeds, random, bossLevelDifficulty);
            AddSeed(container, seeds, random, random.Next(definition.MinDifficulty, definition.MaxDifficulty));
        }
    }

    /// <summary>One level: its deal, and the difficulty at which that was drawn.</summary>
    public sealed record SeedPair(int Seed, int Difficulty);

    /// <summary>A band of levels, with difficulties from the minimum up to, but without, the maximum.</summary>
    public sealed class ChallengeDefinition
    {
        public int levelsCount;
        public int minDifficulty;
        public int maxDifficulty;

        public int LevelsCount => levelsCount;
        public int MinDifficulty => minDifficulty;
        public int MaxDifficulty => maxDifficulty;
    }
}
