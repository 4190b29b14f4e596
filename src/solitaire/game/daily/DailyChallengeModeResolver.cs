using Ziduridi.Analytics;

/// <summary>Runs a level of the daily quest: reports its result to the quest's record and pays its rewards.</summary>
public sealed class DailyChallengeModeResolver(
    PlayerProfile profile, GameSettings settings, ApplicationSettings applicationSettings, BoardModified board,
    BoardVisuals visuals, MovesManager moves, HintManager hints, DifficultyControllerModified difficultyController,
    DailyChallengeData dailyChallenge, int gameMode)
    : GameModeResolver(profile, settings, applicationSettings, board, visuals, moves, hints, difficultyController)
{
    public DailyChallengeData DailyChallenge => dailyChallenge;
    public int GameMode => gameMode;

    // The game and the quest are saved apart, so a damaged file can leave a game that is no level of the quest.
    private bool IsDayOver => (GameSettings.IsDaily && Clock.Now > GameSettings.DailyEnd)
        || !DailyChallenge.TryGetLevelDetails(GameSettings.Seed, out _);

    public override void OnStart()
    {
        base.OnStart();
        Bus.Subscribe<GameplayManager.RestartGame>(OnRestartDaily);
        Bus.Subscribe<GameplayManager.SurrenderDaily>(OnSurrenderDaily);
        Board.Initialize();
        Visuals.Initialize();
        Board.Prepare();
        Visuals.Prepare();
        if (IsDayOver)
        {
            Visuals.ShowWithoutDeal();
            EndWithTheDay();
            return;
        }

        GameSettings.StartGame();
        DailyChallenge.NoticeStartGameBySeed(GameSettings.Seed);
        Profile.NoticeGameStarted();
        Board.StartGame();
        Visuals.StartGame();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (GameSettings.IsPlaying && IsDayOver)
            EndWithTheDay();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        Bus.Unsubscribe<GameplayManager.RestartGame>(OnRestartDaily);
        Bus.Unsubscribe<GameplayManager.SurrenderDaily>(OnSurrenderDaily);
    }

    protected override void OnGameCompleted()
    {
        base.OnGameCompleted();
        var level = DailyChallenge.GetCurrentLevel();
        DailyChallenge.NoticeGameWonBySeed(GameSettings.Seed);

        // Winning a finished level again leaves the current one open, and must not pay for it.
        if (level is not { completed: true })
            return;
        if (level.hasPuzzle)
            Profile.AddPuzzles(1);
        if (level.hasTrophy)
            Profile.AddDailyTrophy(1);
        Profile.Save();
    }

    protected override void OnGameFailed()
    {
        base.OnGameFailed();
        CountAttempt();
        Bus.Dispatch<GameplayManager.OnDailyLose>();
    }

    private void OnRestartDaily(GameplayManager.RestartGame message)
    {
        if (GameSettings.IsPlaying)
            ReportLoss(EventsConst.Restart);
        GameSettings.RestartGame();
        CountAttempt();
        LevelChanger.Instance.LoadGamePlayScene(GameSettings.GameMode);
    }

    private void OnSurrenderDaily(GameplayManager.SurrenderDaily message)
    {
        ReportLoss("switch_mode");
        GameSettings.LoseGame();
        CountAttempt();
    }

    // A popup may stay open past midnight, when the level has left the quest.
    private void CountAttempt()
    {
        if (!IsDayOver)
            DailyChallenge.NoticeGameLoseBySeed(GameSettings.Seed);
    }

    private void EndWithTheDay()
    {
        ReportLoss("daily_end");
        GameSettings.LoseGame();
        Bus.Dispatch<UIDailyEndedPopup.ShowDailyEndedPopup>();
    }
}
