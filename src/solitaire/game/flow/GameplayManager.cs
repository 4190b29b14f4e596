/*
 * Drives one gameplay scene from start to end. OnStart picks a resolver by the game's mode and
 * starts it, OnFrame passes it each frame, and OnDestroy lets it unsubscribe. The rules of play
 * live in the resolver, while this component adds the music, the rating request and saving. Saving
 * hangs on the application's pause and quit events, not on the end of the scene.
 */
using Ziduridi;

/// <summary>The main loop of a gameplay scene: it runs the resolver of the game's mode, and saves the game.</summary>
public sealed partial class GameplayManager : Component
{
    /// <summary>
    /// Null before OnStart, and still null after it when the mode is unknown; OnFrame and OnDestroy
    /// then skip it.
    /// </summary>
    private GameModeResolver? _resolver;

    public required PlayerProfile profile { get; init; }
    public required GameSettings gameSettings { get; init; }
    public required ApplicationSettings appSettings { get; init; }
    public required DifficultyControllerModified difficultyControler { get; init; }
    public required DailyChallengeData dailyChallengeData { get; init; }
    public required BoardModified board { get; init; }
    public required MovesManager moves { get; init; }
    public required BoardVisuals visuals { get; init; }
    public required HintManager hintManager { get; init; }

    public PlayerProfile PlayerProfile => profile;
    public GameSettings GameSettings => gameSettings;
    public ApplicationSettings ApplicationSettings => appSettings;
    public DifficultyControllerModified DifficultyController => difficultyControler;
    public BoardModified Board => board;
    public MovesManager MovesManager => moves;
    public BoardVisuals Visuals => visuals;

    protected override void OnCreate()
    {
        ApplicationFlowController.OnApplicationQuited += OnApplicationClosed;
        ApplicationFlowController.OnApplicationPaused += OnApplicationPaused;
    }

    protected override void OnStart()
    {
        _resolver = CreateGameModeResolver();
        if (_resolver is null)
            return;

        _resolver.OnStart();
        StartMusic();
        // Makes one rating request per scene start, so the rater's delays are counted in scenes
        // started.
        RateUsController.TryShowRater();
    }

    protected override void OnFrame() => _resolver?.OnUpdate();

    protected override void OnDestroy()
    {
        _resolver?.OnDestroy();
        // A handler left on these events would keep this manager alive and save its old state at
        // the next pause.
        ApplicationFlowController.OnApplicationQuited -= OnApplicationClosed;
        ApplicationFlowController.OnApplicationPaused -= OnApplicationPaused;
    }

    private GameModeResolver? CreateGameModeResolver()
    {
        // An unfinished game keeps its own mode: with a game of mode 0 under way and mode 3
        // selected, this gives 0. Once that game has ended, it gives 3.
        var mode = GameModes.Next(gameSettings, appSettings);
        if (GameModes.IsQuick(mode))
        {
            return new NormalModeResolver(
                profile, gameSettings, appSettings, board, visuals, moves, hintManager, difficultyControler, mode);
        }

        if (GameModes.IsDaily(mode))
        {
            return new DailyChallengeModeResolver(
                profile, gameSettings, appSettings, board, visuals, moves, hintManager, difficultyControler,
                dailyChallengeData, mode);
        }

        Log.Error($"Not specified game setting resolver for this game mode {gameSettings.GameMode}.");
        return null;
    }

    /// <summary>
    /// OnStart returns early without a resolver, so whatever is not a NormalModeResolver here is a
    /// daily game.
    /// </summary>
    private void StartMusic() => AudioManager.Play(_resolver is NormalModeResolver ? "main_music" : "daily_music");

    private void OnApplicationPaused(bool paused)
    {
        // Only going into pause saves, since the system can end a paused application without a
        // quit event.
        if (paused)
            SaveGame();
    }

    private void OnApplicationClosed() => SaveGame();

    private void SaveGame()
    {
        board.Save();
        visuals.SaveStock();
        moves.Save();
        gameSettings.Save();
        profile.Save();
        dailyChallengeData.Save();
    }
}
