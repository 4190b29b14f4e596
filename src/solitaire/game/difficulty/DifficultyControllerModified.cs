using Ziduridi.Data;
using Ziduridi.Utils;

/// <summary>The game's entry to adaptive difficulty: it takes results and hands out the next deal's seed.</summary>
public class DifficultyControllerModified : PersistantDataObject
{
    private const float HARDEST = 255;

    /// <summary>The running weight of the game in progress; not saved.</summary>
    [NonSerialized] protected float _currentScore;

    public virtual float CurrentBalance => 0;
    public virtual int CurrentDifficulty => 0;
    public virtual DifficultyMeter? CurrentMeter => null;
    public virtual DifficultyDriverConfig? CurrentDriver => null;
    public virtual GameInfosContainer? CurrentGameInfos => null;

    public float DifficultyNormalized => NormalizeDifficulty(CurrentDifficulty);

    public float NormalizeDifficulty(int difficulty) => difficulty / HARDEST;

    public virtual void RecordFail()
    {
    }

    public virtual void RecordWin()
    {
    }

    public virtual void RecordRestart()
    {
    }

    public virtual int GenerateSeed() => GameSettingsData.NO_SEED;

    public override void Save() => CurrentMeter?.Save();

    public override void Load() => CurrentMeter?.Load();

    public override void SetDefaults() => CurrentMeter?.SetDefault();
}
