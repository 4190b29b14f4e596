/*
 * Describes a day of the quest as one run of levels counted from 0: first the easy ones, then the
 * medium, then the hard. DailyChallengeData walks through LevelsCount levels, asks TierOf for the
 * ranges to draw each difficulty from, and asks PaysPuzzle about the reward. Since its generator
 * is seeded by the date alone, players get the same series only if these values are the same for
 * them.
 */
using Quay.Utils.Runtime.Configs.API;

/// <summary>How the daily quest unlocks, and the levels and rewards of a day.</summary>
/// <remarks>Difficulties are on the meter's scale of 0 to 255; a range leaves out its maximum.</remarks>
public sealed class DailyQuestSetupConfig : AbstractConfig
{
    /// <summary>
    /// Limiting each tier also keeps the sum in LevelsCount small, at 300 or less, so that it
    /// cannot overflow.
    /// </summary>
    private const int MostLevelsInATier = 100;

    public int normalGamesWinToUnlockDaily;
    public int normalGamesToGainPuzzle;

    public int easyLevelDifficultyMinD1;
    public int easyLevelDifficultyMaxD1;
    public int easyLevelDifficultyMinD3;
    public int easyLevelDifficultyMaxD3;
    public int easyLevelsCount;

    public int mediumLevelDifficultyMinD1;
    public int mediumLevelDifficultyMaxD1;
    public int mediumLevelDifficultyMinD3;
    public int mediumLevelDifficultyMaxD3;
    public int mediumLevelsCount;

    public int hardLevelDifficultyMinD1;
    public int hardLevelDifficultyMaxD1;
    public int hardLevelDifficultyMinD3;
    public int hardLevelDifficultyMaxD3;
    public int hardLevelsCount;

    // The levels that pay a puzzle piece, counted from 0.
    public int puzzle1Index;
    public int puzzle2Index;
    public int puzzle3Index;

    /// <summary>
    /// The last level, at LevelsCount - 1, is the one that carries the trophy.
    /// </summary>
    public int LevelsCount => easyLevelsCount + mediumLevelsCount + hardLevelsCount;

    /// <summary>
    /// The indices count through the whole day, not within a tier. One outside the day's levels
    /// pays nothing, and two equal ones still pay a single piece.
    /// </summary>
    public bool PaysPuzzle(int level) => level == puzzle1Index || level == puzzle2Index || level == puzzle3Index;

    /// <summary>
    /// With 2 easy, 2 medium and 1 hard level, levels 0 and 1 are easy, 2 and 3 medium, and 4 hard.
    /// The level is not checked against LevelsCount: anything past the medium ones counts as hard.
    /// </summary>
    public Tier TierOf(int level)
    {
        if (level < easyLevelsCount)
        {
            return new Tier(1, easyLevelDifficultyMinD1, easyLevelDifficultyMaxD1,
                easyLevelDifficultyMinD3, easyLevelDifficultyMaxD3);
        }

        if (level < easyLevelsCount + mediumLevelsCount)
        {
            return new Tier(2, mediumLevelDifficultyMinD1, mediumLevelDifficultyMaxD1,
                mediumLevelDifficultyMinD3, mediumLevelDifficultyMaxD3);
        }

        return new Tier(3, hardLevelDifficultyMinD1, hardLevelDifficultyMaxD1,
            hardLevelDifficultyMinD3, hardLevelDifficultyMaxD3);
    }

    public override void ValidateConfig()
    {
        // The counts are checked before the ranges, because Enumerable.Range below throws its own
        // exception on a negative count.
        int[] counts = [easyLevelsCount, mediumLevelsCount, hardLevelsCount];
        if (counts.Any(count => count is < 0 or > MostLevelsInATier))
            throw new InvalidDataException($"A tier of the quest has from 0 to {MostLevelsInATier} levels.");

        // Goes through the levels, so the ranges of a tier without levels are not checked. Equal
        // bounds pass: Random.Next then returns that one value.
        var tiers = Enumerable.Range(0, LevelsCount).Select(TierOf);
        if (tiers.Any(tier => tier.MinD1 > tier.MaxD1 || tier.MinD3 > tier.MaxD3))
            throw new InvalidDataException("A range of difficulties ends before it begins.");
    }

    /// <summary>The difficulty ranges of the easy (1), medium (2) or hard (3) levels.</summary>
    public readonly record struct Tier(int Index, int MinD1, int MaxD1, int MinD3, int MaxD3);
}
