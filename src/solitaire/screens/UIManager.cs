using Ziduridi;

/// <summary>The router of the UI scene: it opens the screen that a bus message or a HUD button asks for.</summary>
public sealed partial class UIManager : Component
{
    private Action? _leaveRoutes;

    public required GameSettings gameSettings { get; init; }
    public required UIWinPopup winPopup { get; init; }
    public required UIDailyWinPopup dailyWinPopup { get; init; }
    public required UIPopup failedPopup { get; init; }
    public required UIPopup quickGameRetryPopup { get; init; }
    public required UIPopup settingsPopup { get; init; }
    public required UIChangeGameModeConfirmationPopup gameModeChangeConfirmationPopup { get; init; }
    public required UIWindow themesWindow { get; init; }
    public required UILayoutProgressPopup layoutProgressPopup { get; init; }
    public required UIPuzzleCollectedPopup collectedPuzzlePopup { get; init; }
    public required UIDailyChallenagesWindow dailyChallengesWindow { get; init; }
    public required UIPopup dailyFailedPopup { get; init; }
    public required UIPopup dailyRetryPopup { get; init; }
    public required UIPopup dailyEndedPopup { get; init; }
    public required UIPopup dailyChallengeCompletedPopup { get; init; }

    /// <summary>No message leads here: a board that can be completed is finished from the HUD.</summary>
    public required UIPopup completedBoardPopup { get; init; }

    /// <summary>Fills the banner's place while there is no banner.</summary>
    public required SceneObject watermark { get; init; }

    public void ShowSettingsPopup() => settingsPopup.Show();

    public void ShowThemesWindow() => themesWindow.Show();

    public void ShowDailyChallengeWindow() => dailyChallengesWindow.Show();

    public void SetActiveWatermark(bool bannerVisible) => watermark.SetActive(!bannerVisible);

    // Not left to the first frame, since a gameplay scene may ask for a screen as it starts.
    protected override void OnCreate()
    {
        AdsConfig.Banner.OnBannerVisibleChange += SetActiveWatermark;
        RouteQuickGame();
        RouteDailyQuest();
        RoutePuzzles();
    }

    protected override void OnDestroy()
    {
        AdsConfig.Banner.OnBannerVisibleChange -= SetActiveWatermark;
        _leaveRoutes?.Invoke();
    }

    private void Route<TMessage>(Action<TMessage> open)
    {
        Bus.Subscribe(open);
        _leaveRoutes += () => Bus.Unsubscribe(open);
    }
}
