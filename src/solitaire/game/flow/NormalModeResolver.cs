/*
 * Resumes or deals a quick game, then books its result. OnStart readies the board, settles the
 * seed and starts play. After that the board's events and the bus messages lead to a win, a loss,
 * a new game or a restart. Each of these closes or resets the game in GameSettings, informs the
 * difficulty controller and the profile where a result is due, and the last two reload the scene.
 */
using Ziduridi.Analytics;

/// <summary>Runs a quick game, whose results move the difficulty and the player's statistics.</summary>
public sealed class NormalModeResolver(
    PlayerProfile profile, GameSettings settings, ApplicationSettings applicationSettings, BoardModified board,
    BoardVisuals visuals, MovesManager moves, HintManager hints, DifficultyControllerModified difficultyController,
    int gameModeIndex)
    : GameModeResolver(profile, settings, applicationSettings, board, visuals, moves, hints, difficultyController)
{
    public int GameMode { get; } = gameModeIndex;

    public override void OnStart()
    {
        base.OnStart();
        Bus.Subscribe<GameplayManager.StartNewGame>(OnStartNewGame);
        Bus.Subscribe<GameplayManager.RestartGame>(OnRestartGame);
        Board.Initialize();
        Visuals.Initialize();

        // A game already started keeps its seed, so the scene resumes it instead of dealing anew.
        if (!GameSettings.HasGameStarted)
            ChooseNewDeal();
        if (GameSettings.Seed == GameSettingsData.NO_SEED)
        {
            GameSettings.EndGame();
            Log.Warning("Seed were set as -1. Generating new seed.");
            ChooseNewDeal();
        }

        Board.Prepare();
        Visuals.Prepare();
        GameSettings.StartGame();
        Profile.NoticeGameStarted();
        Board.StartGame();
        Visuals.StartGame();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        Bus.Unsubscribe<GameplayManager.StartNewGame>(OnStartNewGame);
        Bus.Unsubscribe<GameplayManager.RestartGame>(OnRestartGame);
    }

    protected override void OnGameCompleted()
    {
        base.OnGameCompleted();
        // The win is booked here and not in OnGameWon, which follows for the same game; booking in
        // both would count it twice.
        DifficultyController.RecordWin();
        Profile.NoticeGameWon();
        AddGameToTotals();
    }

    protected override void OnGameFailed()
    {
        base.OnGameFailed();
        CountLoss();
        AddGameToTotals();
        Bus.Dispatch<GameplayManager.OnGameLose>();
    }

    private void OnStartNewGame(GameplayManager.StartNewGame message)
    {
        // A completed game is already booked as a win and is only closed. One still in play
        // becomes a loss, and one that has ended goes straight to the load.
        if (GameSettings.IsCompleted)
        {
            GameSettings.EndGame();
        }
        else if (GameSettings.IsPlaying)
        {
            ReportLoss("switch_mode");
            GameSettings.LoseGame();
            CountLoss();
        }

        // The old game must be closed before this, because GameModes.Next takes the selected mode
        // only after a finished game.
        LevelChanger.Instance.LoadGamePlayScene(ApplicationSettings.GameMode);
    }

    private void OnRestartGame(GameplayManager.RestartGame message)
    {
        if (GameSettings.IsPlaying)
            ReportLoss(EventsConst.Restart);
        GameSettings.RestartGame();
        // The meter gets restartPoints here instead of losePenalty, while the profile counts a
        // plain loss.
        DifficultyController.RecordRestart();
        Profile.NoticeGameLost();
        // The same deal is played again, so this takes the game's own mode and not the selected
        // one.
        LevelChanger.Instance.LoadGamePlayScene(GameSettings.GameMode);
    }

    /// <summary>
    /// The deal also stores the difficulty as a fraction: 51 becomes 51 / 255 = 0.2.
    /// </summary>
    private void ChooseNewDeal() => GameSettings.OnNewGame(
        new GameSettingsData(GameMode, DifficultyController.GenerateSeed(), DifficultyController.DifficultyNormalized));

    private void CountLoss()
    {
        DifficultyController.RecordFail();
        Profile.NoticeGameLost();
    }

    private void AddGameToTotals()
    {
        Profile.AddMoves(GameSettings.Moves);
        Profile.AddTime(GameSettings.GameTime);
    }
}
