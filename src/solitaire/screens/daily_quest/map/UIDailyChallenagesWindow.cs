/*
 * Shows the day's quest as a path of levels and starts the one that is picked. Each way in passes
 * through Open, which stops a running celebration and lays the path again if the list of levels
 * has been replaced; ShowProgress or PlayCompletedLevel then sets the buttons, pieces and screens.
 * A press on a level reaches OnLevelSelected, which goes back to the running game, deals the level
 * through OnLevelLoad or asks for a rewarded ad first. While the map is open, OnFrame watches for
 * a new list.
 */
using Quay.Ads.Runtime.Implementation;
using Quay.TimeServer.Runtime.API;
using QuayEXT.AdsManager.Runtime.API;
using Ziduridi;
using Ziduridi.Analytics;

/// <summary>The map of the day's quest, from which its levels are started.</summary>
public sealed partial class UIDailyChallenagesWindow : UIWindow
{
    /// <summary>
    /// Holds the buttons and pieces of the path laid last; LayPath has to collect them again
    /// whenever layPath has run.
    /// </summary>
    private UIDailyPath[] _dailyButtons = [];
    private List<DailyLevel>? _laidLevels;

    public required DailyChallengeData dailyChallenge { get; init; }
    public required GameSettings gameSettings { get; init; }
    public required ApplicationSettings appSettings { get; init; }
    public required PlayerProfile playerProfile { get; init; }
    public required SceneObject closeButton { get; init; }
    public required UiGroup completionScreen { get; init; }
    public required UiGroup pathScreen { get; init; }
    public required SceneObject trophy { get; init; }
    public required UITrophyCounter trophyCounter { get; init; }
    public required DailyQuestConectionPopup connectionPopup { get; init; }

    /// <summary>Fills the path anew, with a button for each level and a piece for each level that pays one.</summary>
    public required Action<IReadOnlyList<DailyLevel>> layPath { get; init; }

    /// <summary>
    /// Compares the list objects and not their contents: a new day is noticed by its new list,
    /// while a change inside the same list is not. Before the first opening _laidLevels is null, so
    /// the path gets laid then.
    /// </summary>
    private bool IsPathStale => _laidLevels != dailyChallenge.Levels;

    public override void Show() => ShowMap(canClose: true);

    public void Show(UIManager.ShowDailyQuest message) => Show();

    public void Show(ShowDailyChallenges message) => ShowMap(canClose: false);

    public void Show(CompletedLevel message)
    {
        // ShowProgress is left out here, since PlayCompletedLevel sets its own starting state and
        // would otherwise flash the finished one first.
        Open(canClose: false);
        PlayCompletedLevel();
    }

    public UIDailyLevel? GetLevelByIndex(int index) =>
        _dailyButtons.OfType<UIDailyLevel>().FirstOrDefault(level => level.LevelIndex == index);

    /// <summary>
    /// Null means that the level pays no piece, and PlayCompletedLevel then leaves the piece's
    /// steps out.
    /// </summary>
    public UIDailyPuzzle? GetPuzzleByIndex(int index) =>
        _dailyButtons.OfType<UIDailyPuzzle>().FirstOrDefault(piece => piece.PuzzleIndex == index);

    public void OnLevelSelected(int levelIndex)
    {
        // Only the current level's button does anything; presses on completed or locked ones end
        // here.
        if (dailyChallenge.GetCurrentLevel() is not { } level || level.index != levelIndex)
            return;

        // A daily game in progress is simply uncovered again. This is tested before the attempts,
        // so that going back to it does not ask for an ad.
        if (gameSettings is { IsDaily: true, IsPlaying: true })
            Hide();
        else if (level.attempt <= 0)
            OnLevelLoad(level);
        else if (!QTimeServer.CachedInternetConnectionStatus())
            connectionPopup.OnNoConnection();
        else if (!AdsConfig.Rewarded.CanShow())
            connectionPopup.OnAdNotFetched();
        else
            AdsConfig.Rewarded.ForceShowAd(OnRewardedFinished);
    }

    public void OnRewardedFinished(AdManagerCallback data)
    {
        // The current level is read afresh, because the quest may have changed while the ad was
        // running. An ad that was not completed and a quest without a current level both end in
        // the toast.
        if (data.Result == AdResult.Completed && dailyChallenge.GetCurrentLevel() is { } level)
            OnLevelLoad(level);
        else
            connectionPopup.OnAdFailed();
    }

    public void OnLevelLoad(DailyLevel level)
    {
        // The running game is reported as lost before Deal puts the new one in its place.
        if (gameSettings.IsPlaying)
            SolitaireEvents.GameplayEvents.GameFinishedEvent(GameResult.Loose, "switch_mode");

        // The mode chosen for quick games decides the draw rule: QUICK_DRAW3 deals DAILY_DRAW3
        // with the level's own seed and difficulty for that rule.
        if (appSettings.GameMode == GameModes.QUICK_DRAW3)
            Deal(GameModes.DAILY_DRAW3, level.seedDraw3, level.seedD3Difficulty);
        else if (appSettings.GameMode == GameModes.QUICK_DRAW1)
            Deal(GameModes.DAILY_DRAW1, level.seedDraw1, level.seedDraw1Difficulty);

        // Read after Deal, so that the scene follows the mode gameSettings holds once the new game
        // is set.
        LevelChanger.Instance.LoadGamePlayScene(gameSettings.GameMode);
        Hide();

        void Deal(int mode, int seed, float difficulty) => gameSettings.OnNewGame(new DailyGameSettingsData(
            mode, seed, difficulty, level.index, dailyChallenge.StartDate.Ticks, dailyChallenge.EndDate.Ticks));
    }

    public void OnBackButtonClicked()
    {
        // A won game whose last cards are still out keeps its board: a new scene would restore an older save.
        if (gameSettings.IsGameEnded)
            LevelChanger.Instance.LoadGamePlayScene(GameModes.Next(gameSettings, appSettings));
        Hide();
    }

    public void OnBackToQuickGameButtonClick()
    {
        if (gameSettings is { IsDaily: true, IsPlaying: true })
            Bus.Dispatch<GameplayManager.SurrenderDaily>();
        else if (gameSettings.IsDaily)
            gameSettings.EndGame(); // A won level whose last cards are still out would be dealt again.

        // Comes last, because it reads IsGameEnded and has to see the state after the daily game
        // was given up or ended.
        OnBackButtonClicked();
    }

    public void OnPuzzleProgressClick() => Bus.Dispatch<UILayoutProgressPopup.ShowCurrentLayoutProgress>();

    protected override void OnFrame()
    {
        // Midnight has passed with the map open.
        if (!IsPathStale)
            return;

        // The steps under way hold buttons of the old path, so they are stopped before layPath
        // replaces it.
        StopSequence();
        LayPath();
        ShowProgress();
    }

    protected override void OnDisable()
    {
        StopSequence();
        // The toast's routine runs on CoroutineManager and not on this window, so it has to be
        // ended by hand.
        connectionPopup.Hide();
    }

    private void ShowMap(bool canClose)
    {
        Open(canClose);
        SolitaireEvents.GameplayActions.PageViewEvent(EventsConst.DailyQuest);
        ShowProgress();
    }

    private void Open(bool canClose)
    {
        StopSequence();
        if (IsPathStale)
            LayPath();
        base.Show();
        closeButton.SetActive(canClose);
    }

    private void LayPath()
    {
        layPath(_laidLevels = dailyChallenge.Levels);
        // Collected only after layPath has filled the path. Inactive objects are included, because
        // the path screen or single pieces may be switched off.
        _dailyButtons = [.. Owner.GetAllBelow<UIDailyPath>(includeInactive: true)];
        // Prepare adds a click listener, so it is called once for each freshly laid button. A
        // level without a button is passed over.
        foreach (var level in _laidLevels)
            GetLevelByIndex(level.index)?.Prepare(this, level.difficultyIndex);
    }

    private void ShowProgress()
    {
        // For a completed quest int.MaxValue puts every index below current, so all levels show as
        // completed and all pieces as collected.
        UpdateLevels(dailyChallenge.Completed ? int.MaxValue : dailyChallenge.CurrentLevel);
        UpdateScreens(dailyChallenge.Completed, playerProfile.DailyTrophies);
    }

    /// <summary>
    /// With current at 2, levels 0 and 1 are ticked and their pieces gone, level 2 glows, and those
    /// from 3 on are locked with their pieces still lying there.
    /// </summary>
    private void UpdateLevels(int current)
    {
        foreach (var piece in _dailyButtons.OfType<UIDailyPuzzle>())
        {
            if (piece.PuzzleIndex < current)
                piece.SetAsCollected();
            else
                piece.SetAsUncollected();
        }

        foreach (var level in _dailyButtons.OfType<UIDailyLevel>())
        {
            if (level.LevelIndex < current)
                level.SetAsCompleted();
            else if (level.LevelIndex == current)
                level.SetAsCurrent();
            else
                level.SetAsLocked();
        }
    }

    /// <summary>
    /// Sets both alpha and activity of each screen, since TransitionStep changes both and can be
    /// cut off halfway.
    /// </summary>
    private void UpdateScreens(bool isCompleted, int trophies)
    {
        trophyCounter.Refresh(trophies);
        completionScreen.Alpha = isCompleted ? 1 : 0;
        completionScreen.Owner.SetActive(isCompleted);
        pathScreen.Alpha = isCompleted ? 0 : 1;
        pathScreen.Owner.SetActive(!isCompleted);
    }

    /// <summary>Opens the map without its close button.</summary>
    public readonly record struct ShowDailyChallenges;

    /// <summary>Opens the map and celebrates the level that was just won.</summary>
    public readonly record struct CompletedLevel;
}
