/// <summary>What is saved of the game that is dealt, apart from its cards.</summary>
[Serializable]
public class GameSettingsData(int gameMode, int seed = GameSettingsData.NO_SEED, float difficulty = 0) : ICheckedRecord
{
    public const int NO_SEED = -1;

    /// <summary>A dealt game is in progress.</summary>
    public bool hasStarted;

    /// <summary>The board can finish by itself, and the win was counted.</summary>
    public bool isCompleted;

    /// <summary>The game is over, or a restart of the same deal is pending.</summary>
    public bool isEnded;

    /// <summary>One of <see cref="GameModes"/>.</summary>
    public int gameMode = gameMode;

    public int seed = seed;
    public float gameTime;
    public int score;
    public int moves;

    /// <summary>From 0, the easiest, to 1.</summary>
    public float difficulty = difficulty;

    public string? gameId;

    public virtual bool IsSound =>
        GameModes.IsKnown(gameMode) && float.IsFinite(gameTime) && float.IsFinite(difficulty);
}
