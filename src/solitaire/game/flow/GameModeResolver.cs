using Ziduridi.Analytics;

/// <summary>What every kind of game does with its clock, and when its board is completed, won or lost.</summary>
public abstract class GameModeResolver(
    PlayerProfile profile,
    GameSettings settings,
    ApplicationSettings applicationSettings,
    BoardModified board,
    BoardVisuals visuals,
    MovesManager moves,
    HintManager hints,
    DifficultyControllerModified difficultyController)
{
    private bool _isPlaying;

    public PlayerProfile Profile { get; } = profile;
    public GameSettings GameSettings { get; } = settings;
    public ApplicationSettings ApplicationSettings { get; } = applicationSettings;
    public BoardModified Board { get; } = board;
    public BoardVisuals Visuals { get; } = visuals;
    public MovesManager Moves { get; } = moves;
    public HintManager Hints { get; } = hints;
    public DifficultyControllerModified DifficultyController { get; } = difficultyController;

    public virtual void OnStart()
    {
        Bus.Subscribe<GameplayManager.PauseGame>(OnPause);
        Bus.Subscribe<GameplayManager.ResumeGame>(OnResume);
        Bus.Subscribe<GameplayManager.AutoComplete>(OnAutoComplete);
        BoardModified.OnGameCanBeCompleted += OnGameCompleted;
        BoardModified.OnGameWon += OnGameWon;
        BoardModified.OnGameFailed += OnGameFailed;
        _isPlaying = true;
    }

    public virtual void OnUpdate()
    {
        if (_isPlaying && GameSettings.IsPlaying)
            GameSettings.AddGameTime(Clock.Delta);
    }

    public virtual void OnDestroy()
    {
        Bus.Unsubscribe<GameplayManager.PauseGame>(OnPause);
        Bus.Unsubscribe<GameplayManager.ResumeGame>(OnResume);
        Bus.Unsubscribe<GameplayManager.AutoComplete>(OnAutoComplete);
        BoardModified.OnGameCanBeCompleted -= OnGameCompleted;
        BoardModified.OnGameWon -= OnGameWon;
        BoardModified.OnGameFailed -= OnGameFailed;
    }

    protected virtual void OnPause(GameplayManager.PauseGame message) => _isPlaying = false;

    protected virtual void OnResume(GameplayManager.ResumeGame message) => _isPlaying = true;

    protected virtual void OnAutoComplete(GameplayManager.AutoComplete message)
    {
        if (Board.TryAutoComplete())
            Visuals.OnAutoComplete();
    }

    /// <summary>The board can finish by itself. The win counts here, before the last cards move.</summary>
    protected virtual void OnGameCompleted()
    {
        // The memory that the game's play has freed goes back to the system before the cards fly home under their
        // sparkles, where a session is at its peak.
        App.GiveBackFreedMemory();
        GameSettings.GameCompleted();
        Bus.Dispatch<GameplayManager.OnCompletedBoard>();
    }

    protected virtual void OnGameWon()
    {
        SolitaireEvents.GameplayEvents.GameWinEvent();
        GameSettings.EndGame();
        Visuals.EndGame();
        Bus.Dispatch<GameplayManager.OnGameWon>();
    }

    protected virtual void OnGameFailed()
    {
        ReportLoss("no_moves");
        GameSettings.LoseGame();
    }

    protected static void ReportLoss(string reason) =>
        SolitaireEvents.GameplayEvents.GameFinishedEvent(GameResult.Loose, reason);
}
