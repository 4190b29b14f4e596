/*
 * Holds the state of the current deal in one GameSettingsData, which the properties read and the
 * methods change in place. OnNewGame swaps in a whole new record, while RestartGame clears the
 * progress and keeps mode, seed and difficulty. Both give the deal a fresh id before they raise
 * their events, so listeners see the new state. Changes stay in memory until Save writes the
 * record.
 */
using Ziduridi.Analytics;

/// <summary>The record of the one game that is dealt: its mode, seed, clock, score and how far it has come.</summary>
public sealed class GameSettings : PersistantDataObject
{
    [NonSerialized] private GameSettingsData _gameData = new(GameModes.QUICK_DRAW1);

    /// <summary>Raised when a new game's record replaces the old one.</summary>
    public event Action? OnGameModeChange;

    /// <summary>Raised whenever <see cref="IsCompleted"/> may have changed.</summary>
    public event Action? OnGameCompleted;

    public override string SaveKey => "GameSettings";

    public bool HasGameStarted => _gameData.hasStarted;
    public bool IsCompleted => _gameData.isCompleted;
    public bool IsGameEnded => _gameData.isEnded;
    /// <summary>
    /// A game that has not started counts as playing too: a fresh record has all its flags false,
    /// which gives true here.
    /// </summary>
    public bool IsPlaying => !IsCompleted && !IsGameEnded;

    public int GameMode => _gameData.gameMode;
    public bool IsDraw3 => GameModes.IsDraw3(GameMode);
    public int Seed => _gameData.seed;
    public float Difficulty => _gameData.difficulty;
    public string? GetGameId => _gameData.gameId;

    public float GameTime => _gameData.gameTime;
    public int Score => _gameData.score;
    public int Moves => _gameData.moves;

    public bool IsDaily => Daily is not null;
    public int DailyIndex => Daily?.dailyLevelIndex ?? -1;
    public DateTime DailyStart => new(Daily?.dailyStartTime ?? 0);
    public DateTime DailyEnd => new(Daily?.dailyEndTime ?? 0);

    private DailyGameSettingsData? Daily => _gameData as DailyGameSettingsData;

    public void OnNewGame(GameSettingsData data)
    {
        // Both lines must come before the swap, since the properties read the record that is about
        // to be replaced.
        Log.Info($"Previous game completed: {IsCompleted}");
        Log.Info($"Previous game ended: {IsGameEnded}");
        _gameData = data;
        AssignGameId();
        OnGameModeChange?.Invoke();
        OnGameCompleted?.Invoke();
        SolitaireEvents.GameplayEvents.GameStartedEvent();
    }

    public void StartGame() => (_gameData.hasStarted, _gameData.isEnded) = (true, false);

    public void GameCompleted()
    {
        _gameData.isCompleted = true;
        OnGameCompleted?.Invoke();
    }

    public void EndGame() => (_gameData.hasStarted, _gameData.isEnded) = (false, true);

    public void LoseGame()
    {
        EndGame();
        // EndGame leaves this flag alone, so a game already marked as completed would otherwise
        // still count as won.
        _gameData.isCompleted = false;
        OnGameCompleted?.Invoke();
    }

    /// <summary>Leaves the record started and ended, which makes the next scene deal the same seed afresh.</summary>
    public void RestartGame()
    {
        (_gameData.hasStarted, _gameData.isCompleted, _gameData.isEnded) = (true, false, true);
        (_gameData.gameTime, _gameData.score, _gameData.moves) = (0, 0, 0);
        // The new id sets this try apart from the last one at the same seed: a StockState holds
        // only for the game it names, so one saved before the restart no longer matches.
        AssignGameId();
        OnGameCompleted?.Invoke();
        SolitaireEvents.GameplayEvents.GameStartedEvent();
    }

    public void SetSeed(int seed) => _gameData.seed = seed;
    public void AddGameTime(float td) => _gameData.gameTime += td;
    public void AddMove() => _gameData.moves++;
    public void AddScore(int scoreDiff) => _gameData.score += scoreDiff;

    public override void Save() => SaveData.Save(_gameData, SaveKey);

    public override void Load()
    {
        // Null stands for a missing, damaged or unsound file. Neither branch raises this class's
        // events.
        if (SaveData.Load<GameSettingsData>(SaveKey) is { } saved)
            _gameData = saved;
        else
            SetDefaults();
    }

    public override void SetDefaults()
    {
        base.SetDefaults();
        _gameData = new GameSettingsData(GameModes.QUICK_DRAW1);
        AssignGameId();
    }

    private void AssignGameId() => _gameData.gameId = Guid.NewGuid().ToString();
}
