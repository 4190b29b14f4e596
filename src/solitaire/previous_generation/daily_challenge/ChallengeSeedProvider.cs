using Quay.Utils.Runtime.Configs.API;

namespace Ziduridi.DailyChallenge;

/// <summary>Draws a day's levels, the same ones on every device: three bands of rising difficulty and a boss.</summary>
public sealed partial class ChallengeSeedProvider : AbstractConfig
{
    public const int BASE_YEAR = 2019;
    public const int MIN_BUCKET_SIZE = 20;

    // What the challenge screen can lay out, and the scale of the seed list's difficulties.
    private const int MostLevelsInABand = 100;
    private const int MostDifficulty = 255;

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

    /// <summary>Keeps every number within what a day's challenge can be drawn with.</summary>
    /// <remarks>Bounds out of order make no range, and give way to the shipped pair.</remarks>
    public override void ValidateConfig()
    {
        base.ValidateConfig();
        var shipped = new Lazy<ChallengeSeedProvider>(Shipped<ChallengeSeedProvider>);
        Bound(easyLevels, nameof(easyLevels), () => shipped.Value.easyLevels);
        Bound(mediumLevels, nameof(mediumLevels), () => shipped.Value.mediumLevels);
        Bound(hardLevels, nameof(hardLevels), () => shipped.Value.hardLevels);

        (bossLevelMinIndex, bossLevelMaxIndex) = Sensible((bossLevelMinIndex, bossLevelMaxIndex),
            bossLevelMinIndex <= bossLevelMaxIndex, $"{nameof(bossLevelMinIndex)} and {nameof(bossLevelMaxIndex)}",
            () => (shipped.Value.bossLevelMinIndex, shipped.Value.bossLevelMaxIndex));

        // A boss beyond the last level is allowed: that day has none.
        bossLevelMinIndex = InRange(bossLevelMinIndex, nameof(bossLevelMinIndex), 0, 3 * MostLevelsInABand + 1);
        bossLevelMaxIndex = InRange(bossLevelMaxIndex, nameof(bossLevelMaxIndex), 0, 3 * MostLevelsInABand + 1);
        bossLevelDifficulty = InRange(bossLevelDifficulty, nameof(bossLevelDifficulty), 0, MostDifficulty);
    }

    private void Bound(ChallengeDefinition band, string name, Func<ChallengeDefinition> shipped)
    {
        (band.minDifficulty, band.maxDifficulty) = Sensible((band.minDifficulty, band.maxDifficulty),
            band.minDifficulty <= band.maxDifficulty, $"{name}.minDifficulty and {name}.maxDifficulty",
            () => (shipped().minDifficulty, shipped().maxDifficulty));
        band.levelsCount = InRange(band.levelsCount, $"{name}.levelsCount", 0, MostLevelsInABand);
        band.minDifficulty = InRange(band.minDifficulty, $"{name}.minDifficulty", 0, MostDifficulty);
        band.maxDifficulty = InRange(band.maxDifficulty, $"{name}.maxDifficulty", 0, MostDifficulty + 1);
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
