using System.Globalization;
using Oakline.Interaction.PlayerPrefStorageSys;
using Ziduridi.Data;

namespace Ziduridi;

// Which seed the next game is dealt from.
public sealed partial class GameManager
{
    public const int MIN_DIFFICULTY_BUCKET_SIZE = 100;

    private const int AnySeed = -1;

    private int forcedDifficulty;

    /// <summary>The ways to choose the difficulty of a deal; the setting holds one of these names.</summary>
    public enum DifficultyMode
    {
        RANDOM_BUCKET,
        DRIVEN,
        JUMP_RANDOM,
        MANUAL,
        RANDOM_SEED,
    }

    public required PlayerPrefKey difficultyModeKey { get; init; }
    public required PlayerPrefKey manualDifficultyKey { get; init; }
    public required PlayerPrefKey easyLevelsAmountForStartKey { get; init; }
    public required PlayerPrefKey tutorialLevelsKey { get; init; }
    public required GameInfosContainer gameInfosDrawOne { get; init; }
    public required GameInfosContainer gameInfosDrawThree { get; init; }

    public bool ShouldSetEasyLevel => Statistics.TotalStarts < Defaults.GetInt(easyLevelsAmountForStartKey);

    /// <summary>The tutorial's seeds that are still to be dealt; all of them again when none is left.</summary>
    private List<int> TutorialLevels
    {
        get
        {
            List<int> seeds = [];
            foreach (var text in Defaults.GetString(tutorialLevelsKey)?.Split(',') ?? [])
            {
                if (int.TryParse(text, CultureInfo.InvariantCulture, out var seed))
                    seeds.Add(seed);
            }

            return seeds is [] ? [235861, 19039, 52944] : seeds;
        }
    }

    /// <summary>Chooses the next seed, and stores its difficulty.</summary>
    private int ChooseSeed()
    {
        var isTutorial = ShouldSetEasyLevel && forcedDifficulty <= 0;
        var difficulty = forcedDifficulty > 0 ? forcedDifficulty : isTutorial ? 0 : DifficultyByMode();
        Preferences.SetInt(DifficultyKey, difficulty);
        if (isTutorial)
            return TakeTutorialSeed();
        if (difficulty == AnySeed)
            return Chance.Range(0, int.MaxValue);

        var seeds = Settings.Draw3Cards ? gameInfosDrawThree : gameInfosDrawOne;
        var bucket = seeds.GetRealDifficultyBucketSize(seeds.Length, difficulty, MIN_DIFFICULTY_BUCKET_SIZE);
        return seeds.GetRandomSeed(bucket);
    }

    private int DifficultyByMode() => Defaults.GetString(difficultyModeKey)?.ToUpperInvariant() switch
    {
        nameof(DifficultyMode.RANDOM_BUCKET) => Chance.Range(0, byte.MaxValue),
        nameof(DifficultyMode.RANDOM_SEED) => AnySeed,
        nameof(DifficultyMode.MANUAL) when Defaults.GetInt(manualDifficultyKey) != 1 => AnySeed,

        // One deal from outside the list must not keep all later ones outside it.
        _ => Math.Max(Preferences.GetInt(DifficultyKey), 0),
    };

    private int TakeTutorialSeed()
    {
        var seeds = TutorialLevels;
        Preferences.SetString(tutorialLevelsKey, string.Join(',', seeds.Skip(1)));
        return seeds[0];
    }
}
