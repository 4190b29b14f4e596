/*
 * Holds one day's drawn levels, their results and the boss index, in memory and in the
 * preferences, tied together by the day's number. Creation runs RenewProgression, which either
 * takes up the stored day or writes a fresh one over it; Complete then records each result and
 * saves it at once. Levels and results are matched by index alone, so both must keep the same
 * length and order. The stored current level is derived from the results and has to be saved again
 * whenever they change.
 */
using System.Globalization;
using Oakline.Analytics;
using Oakline.Debugging;
using Oakline.Utils;
using static Ziduridi.DailyChallenge.ChallengeSeedProvider;
using static Ziduridi.InvariantText;

namespace Ziduridi.DailyChallenge;

/// <summary>Keeps the day's levels and their results in the preferences.</summary>
public sealed class ChallengeProgression : Component, IAnalyticsParameterValueProvider
{
    public const string COMPLETION_KEY = "dc_completions";
    public const string SEEDS_KEY = "dc_seeds";
    public const string HARD_INDEX_KEY = "dc_hard_index";
    public const string CURRENT_INDEX_KEY = "dc_current";
    public const string CHALLENGE_ID = "dc_ID";

    /// <summary>
    /// Has one slot for each entry of Seeds; it is empty only until the first renewal or on a day
    /// without levels.
    /// </summary>
    private bool?[] completions = [];

    public required ChallengeSeedProvider seedProvider { get; init; }
    public InterfaceWrapper seedSource { get; } = new(typeof(ISeedSource));

    /// <summary>For each level: true when won, false when lost, null when not played.</summary>
    public bool?[] Completions => completions;

    public List<SeedPair> Seeds { get; private set; } = [];
    public int BossLevel { get; private set; }
    public int CurrentID => Preferences.GetInt(CHALLENGE_ID);

    /// <summary>The index after the last level played.</summary>
    public int CurrentLevel => Preferences.GetInt(CURRENT_INDEX_KEY);

    public int Wins => completions.Count(result => result == true);
    public bool IsBegun => completions.Any(result => result is not null);
    /// <summary>
    /// Looks at the last slot alone, so earlier gaps do not matter; an empty array gives false.
    /// </summary>
    public bool IsLastLevelPlayed => completions is [.., not null];

    public object GetAnalyticsParameterValue(ParameterNameSource key) => CurrentLevel;

    /// <summary>Takes up today's challenge. Once stored, it outlasts changes to the seed list or settings.</summary>
    public void RenewProgression()
    {
        // Seeds must be assigned before the two loads below, since both fall back on it when
        // nothing is stored.
        Seeds = seedProvider.GetSeeds(seedSource.As<ISeedSource>()!, Clock.Now, out var id, out var boss);
        var (seeds, results) = (LoadSeeds(), LoadCompletions());
        // The day must match and the stored lists must be equally long, or results would land on
        // the wrong levels. On a match the stored levels and boss replace the ones just drawn;
        // otherwise the day starts over with no results.
        if (CurrentID == id && seeds.Count == results.Length)
        {
            (Seeds, completions, BossLevel) = (seeds, results, Preferences.GetInt(HARD_INDEX_KEY));
            SaveCurrentLevel();
            return;
        }

        (completions, BossLevel) = (new bool?[Seeds.Count], boss);
        Preferences.SetInt(CHALLENGE_ID, id);
        Preferences.SetInt(HARD_INDEX_KEY, boss);
        SaveSeeds(Seeds);
        SaveCompletions(completions);
        SaveCurrentLevel();
    }

    /// <summary>Records the result of the level that was played with a seed.</summary>
    public void Complete(int seed, bool isFailed)
    {
        // Replaying a level overwrites its slot: with results t, f a win on the second gives t, t,
        // and the current level stays 2.
        var index = LevelOf(seed);
        if (index < 0)
        {
            TagLog.LogError(this, Format("Seed mismatch. Seed {0} is not present in challenge #{1}.", seed, CurrentID));
            // An unknown seed is booked on the level after the last win: t, f, 0 gives index 1,
            // and no wins at all gives 0.
            index = LastIndex(completions, result => result == true) + 1;
            if (index >= completions.Length)
                RenewProgression();
            // If the renewed day has no level at this index either, the result is dropped.
            if (index >= completions.Length)
                return;
        }

        completions[index] = !isFailed;
        SaveCompletions(completions);
        SaveCurrentLevel();
    }

    protected override void OnCreate() => RenewProgression();

    private static int LastIndex(bool?[] results, Predicate<bool?> condition) =>
        Array.FindLastIndex(results, condition);

    private static char CodeCompletion(bool? result) => result switch { true => 't', false => 'f', null => '0' };

    /// <summary>
    /// Any character other than t and f counts as not played, so a damaged one costs a single
    /// result and not the length.
    /// </summary>
    private static bool? DecodeCompletion(char code) => code switch { 't' => true, 'f' => false, _ => null };

    private static string CodeSeedPair(SeedPair pair) => Format("{0},{1}", pair.Seed, pair.Difficulty);

    // A damaged entry keeps its place, so that the results stay with their levels.
    private static SeedPair DecodeSeedPair(string code) => code.Split(',') is [var first, var second]
        && int.TryParse(first, CultureInfo.InvariantCulture, out var seed)
        && int.TryParse(second, CultureInfo.InvariantCulture, out var difficulty)
            ? new SeedPair(seed, difficulty)
            : new SeedPair(0, -1);

    private static void SaveCompletions(bool?[] results) =>
        Preferences.SetString(COMPLETION_KEY, string.Concat(results.Select(CodeCompletion)));

    private static void SaveSeeds(List<SeedPair> seeds) =>
        Preferences.SetString(SEEDS_KEY, string.Join(';', seeds.Select(CodeSeedPair)));

    // A seed can be drawn twice in a day; the level meant is the latest one that the player has reached.
    private int LevelOf(int seed)
    {
        // Searches backwards from the current level. With seeds 7, 4, 7 and current level 1, seed
        // 7 gives index 0; with current level 2 it gives 2. A seed found only further ahead falls
        // through to its first place, and an unknown one gives -1.
        var reached = Seeds.FindLastIndex(Math.Min(CurrentLevel, Seeds.Count - 1), level => level.Seed == seed);
        return reached >= 0 ? reached : Seeds.FindIndex(level => level.Seed == seed);
    }

    private bool?[] LoadCompletions() => Preferences.GetString(COMPLETION_KEY) is { Length: > 0 } stored
        ? [.. stored.Select(DecodeCompletion)]
        : new bool?[Seeds.Count];

    private List<SeedPair> LoadSeeds() => Preferences.GetString(SEEDS_KEY) is { Length: > 0 } stored
        ? [.. stored.Split(';').Select(DecodeSeedPair)]
        : Seeds;

    /// <summary>
    /// One past the last played level: t, f, 0 stores 2, nothing played stores 0, and a finished
    /// day stores the number of levels.
    /// </summary>
    private void SaveCurrentLevel() =>
        Preferences.SetInt(CURRENT_INDEX_KEY, LastIndex(completions, result => result is not null) + 1);
}
