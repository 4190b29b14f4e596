using Quay.Utils.Runtime.Configs.API;

namespace Ziduridi.Utils;

/// <summary>Keeps a balance of good and bad results, and moves the difficulty of one draw mode by it.</summary>
public sealed class DifficultyMeter : AbstractConfig, ISaveableBetweenSessions
{
    public const string STATE_SUFFIX = "_state";

    // An adjustment waits until the results since the last one have reached both counts.
    private int consecutiveCheck = 0;
    private int normalCheck = 0;

    private int startingDifficulty = 0;
    private int maxDifficulty = 255;

    // A bound of 0 is no bound.
    private float maxBalance = 0;
    private float minBalance = 0;

    // Both lists lead away from 0. Between their first thresholds the difficulty stays as it is.
    private List<LevelThreshold> bottomThresholds = [];
    private List<LevelThreshold> topThresholds = [];

    private int jumpLevelThreshold = 0;
    private int randomLevelThreshold = 0;
    private int jumpDifficulty = 128;

    public string SaveKey => configId + STATE_SUFFIX;

    public MeterState State { get; private set; } = new();
    public float Balance => State.balance;
    public int Difficulty => State.difficulty;
    public int RecordedPlays => State.totalRecords;
    public int ConsecutiveStreaks => State.lastPositive ? State.consecutiveRecords : -State.consecutiveRecords;

    public int JumpLevelThreshold => jumpLevelThreshold;
    public int RandomLevelThreshold => randomLevelThreshold;
    public int JumpDifficulty => jumpDifficulty;

    /// <summary>Records a result: a positive weight for a good one.</summary>
    public void RecordProgress(float weight)
    {
        SetBalance(weight);
        State.records++;
        State.totalRecords++;
        State.isConsecutiveStreak = State.lastPositive == weight > 0;
        State.consecutiveRecords = State.isConsecutiveStreak ? State.consecutiveRecords + 1 : 0;
        State.lastPositive = weight > 0;
        if (!ShouldAdjust())
            return;

        State.records = 0;
        AdjustDifficulty();
    }

    public void SetBalance(float weight) => State.balance = Math.Clamp(
        State.balance + weight,
        minBalance < 0 ? minBalance : float.MinValue,
        maxBalance > 0 ? maxBalance : float.MaxValue);

    public bool ShouldAdjust() => State.records >= consecutiveCheck && State.records >= normalCheck;

    public void AdjustDifficulty()
    {
        // Remote configuration can empty a list, and that must not break the end of a game.
        if (topThresholds is not [var top, ..] || bottomThresholds is not [var bottom, ..])
            return;
        if (Balance >= bottom.threshold && Balance <= top.threshold)
            return;

        var positive = Balance >= 0;
        AdjustFromThreshold(Math.Abs(Balance), positive ? topThresholds : bottomThresholds, positive);
    }

    /// <summary>Applies the step of the bracket that holds the magnitude, or the last step beyond them all.</summary>
    public void AdjustFromThreshold(float magnitude, List<LevelThreshold> thresholds, bool positive)
    {
        var sign = positive ? 1 : -1;
        var bracket = thresholds.Skip(1).TakeWhile(next => magnitude >= sign * next.threshold).Count();
        SetDifficulty(thresholds[bracket].change);
    }

    public void SetDifficulty(int change) =>
        State.difficulty = Math.Min(Math.Max(State.difficulty + change, 0), maxDifficulty);

    public void Save() => SaveData.Save(State, SaveKey);

    public void Load()
    {
        if (SaveData.Load<MeterState>(SaveKey) is { } saved)
            State = saved;
        else
            SetDefault();
    }

    public void SetDefault() => State = new MeterState { difficulty = startingDifficulty };

    /// <summary>The change of difficulty for a balance beyond a threshold.</summary>
    public readonly record struct LevelThreshold(float threshold, int change);

    /// <summary>What is saved of the meter for a player.</summary>
    [Serializable]
    public sealed class MeterState : ICheckedRecord
    {
        public const int NO_DIFFICULTY = -1;

        /// <summary>Results since the last adjustment.</summary>
        public int records;

        public float balance;
        public bool lastPositive;
        public int consecutiveRecords;
        public bool isConsecutiveStreak;
        public int difficulty = NO_DIFFICULTY;
        public int totalRecords;

        public bool IsSound => records >= 0 && float.IsFinite(balance) && difficulty >= NO_DIFFICULTY;
    }
}
