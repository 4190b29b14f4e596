using System.Diagnostics.CodeAnalysis;

/// <summary>The record of the day's quest: its levels, made from the date alone, and the player's progress.</summary>
public sealed class DailyChallengeData : PersistantDataObject
{
    private static readonly DateTime FirstDay = new(2019, 1, 1);

    [NonSerialized] public List<DailyLevel> Levels = [];

    private Draw1DifficultyController draw1Controller = null!;
    private Draw3DifficultyController draw3Controller = null!;

    // A local time; the minimum date while there is no series.
    private DateTime timeGenerated;

    public override string SaveKey => "DailyChallenges";

    public bool Completed => Levels.Count > 0 && GetCurrentLevel() is null;

    public DateTime StartDate => timeGenerated.Date;

    public DateTime EndDate =>
        timeGenerated == DateTime.MinValue ? DateTime.MinValue : StartDate + new TimeSpan(0, 23, 59, 59, 999);

    public int CurrentLevel => GetCurrentLevel()?.index ?? -1;
    public int CurrentLevelSeedForDraw1 => GetCurrentLevel()?.seedDraw1 ?? GameSettingsData.NO_SEED;
    public int CurrentLevelSeedForDraw3 => GetCurrentLevel()?.seedDraw3 ?? GameSettingsData.NO_SEED;

    public DailyLevel? GetCurrentLevel() => Levels.Find(level => !level.completed);
    public DailyLevel? GetLevel(int levelIndex) => Levels.Find(level => level.index == levelIndex);
    public DailyLevel? GetLastLevel() => Levels.LastOrDefault();

    /// <summary>Finds the level dealt from a seed. Two may share one; then it is the first still to be won.</summary>
    public bool TryGetLevelDetails(int seed, [NotNullWhen(true)] out DailyLevel? level)
    {
        var matches = Levels.FindAll(level => level.seedDraw1 == seed || level.seedDraw3 == seed);
        level = matches.Find(match => !match.completed) ?? matches.FirstOrDefault();
        return level is not null;
    }

    public bool DoesLevelIsCompletedBySeed(int seed) => LevelOf(seed).completed;
    public bool DoesLevelHasPuzzleBySeed(int seed) => LevelOf(seed).hasPuzzle;
    public bool DoesLevelHasTrophyBySeed(int seed) => LevelOf(seed).hasTrophy;

    /// <summary>Checks that the seed belongs to the series.</summary>
    public void NoticeStartGameBySeed(int seed) => LevelOf(seed);

    public void NoticeGameWonBySeed(int seed)
    {
        LevelOf(seed).NoticeGameWon();
        Save();
    }

    public void NoticeGameLoseBySeed(int seed)
    {
        LevelOf(seed).NoticeGameLose();
        Save();
    }

    /// <summary>Makes and saves today's series. When that fails, the series before it stays.</summary>
    public void GenerateDailyChallenge()
    {
        var now = Clock.Now;
        try
        {
            // With a seed, Random is Knuth's subtractive generator, which gives every player the same series.
            var generator = new Random(GetTimeSeed(now));
            var setup = Configuration.DailyQuests;
            Levels = [.. Enumerable.Range(0, setup.LevelsCount).Select(index => MakeLevel(index, setup, generator))];
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            throw;
        }

        timeGenerated = now;
        Save();
    }

    /// <summary>The number of the calendar day, counted from 1 January 2019.</summary>
    public int GetTimeSeed(DateTime timestamp) => (timestamp.Date - FirstDay).Days;

    public DailyData GenerateDataFile() => new() { timeGenerated = timeGenerated.Ticks, Levels = Levels };

    public void Apply(DailyData data) => (timeGenerated, Levels) = (new DateTime(data.timeGenerated), data.Levels);

    public override void Save() => SaveData.Save(GenerateDataFile(), SaveKey);

    public override void Load()
    {
        if (SaveData.Load<DailyData>(SaveKey) is { } saved)
            Apply(saved);
        else
            SetDefaults();

        if (Clock.Now > EndDate)
            GenerateDailyChallenge();
        _isLoaded = true;
    }

    public override void SetDefaults()
    {
        base.SetDefaults();
        timeGenerated = DateTime.MinValue;
    }

    // The order of the four draws is part of what makes a day's series the same everywhere.
    private DailyLevel MakeLevel(int index, DailyQuestSetupConfig setup, Random generator)
    {
        var tier = setup.TierOf(index);
        var draw1Difficulty = generator.Next(tier.MinD1, tier.MaxD1);
        var draw3Difficulty = generator.Next(tier.MinD3, tier.MaxD3);
        return new DailyLevel
        {
            index = index,
            difficultyIndex = tier.Index,
            seedDraw1 = draw1Controller.GetDifficultySeed(draw1Difficulty, generator),
            seedDraw3 = draw3Controller.GetDifficultySeed(draw3Difficulty, generator),
            seedDraw1Difficulty = draw1Controller.NormalizeDifficulty(draw1Difficulty),
            seedD3Difficulty = draw3Controller.NormalizeDifficulty(draw3Difficulty),
            hasPuzzle = setup.PaysPuzzle(index),
            hasTrophy = index == setup.LevelsCount - 1,
        };
    }

    private DailyLevel LevelOf(int seed) => TryGetLevelDetails(seed, out var level)
        ? level
        : throw new InvalidOperationException($"Something gone wrong. Cant find daily challenge with seed {seed}");
}
