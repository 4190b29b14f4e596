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

    /// <summary>No message leads here: a board that can be completed is finished from the HUD.</summary>
    public required UIPopup completedBoardPopup { get; init; }

    /// <summary>Fills the banner's place while there is no banner.</summary>
    public required SceneObject watermark { get; init; }

    public void ShowSettingsPopup() => settingsPopup.Show();

    public void SetActiveWatermark(bool bannerVisible) => watermark.SetActive(!bannerVisible);

    // Not left to the first frame, since a gameplay scene may ask for a screen as it starts.
    protected override void OnCreate()
    {
        AdsConfig.Banner.OnBannerVisibleChange += SetActiveWatermark;
        Route<ShowSettings>(_ => ShowSettingsPopup());
        Route<ShowQuickGameRetry>(_ => quickGameRetryPopup.Show());
        Route<GameplayManager.OnGameLose>(_ => ShowOnGameFailedPopup());
        Route<UIChangeGameModeConfirmationPopup.ShowConfirmationPopup>(gameModeChangeConfirmationPopup.Show);
        Route<UIChangeGameModeConfirmationPopup.ShowInformationPopup>(gameModeChangeConfirmationPopup.Show);
        Route<GameplayManager.OnSummary>(_ => ShowSummaryPopup());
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

    // A hint that finds no move reports a lost game without knowing which kind it is.
    private void ShowOnGameFailedPopup()
    {
        if (gameSettings.IsDaily)
            Bus.Dispatch<GameplayManager.OnDailyLose>();
        else
            failedPopup.Show();
    }

    private void ShowSummaryPopup() => (gameSettings.IsDaily ? dailyWinPopup : (UIPopup)winPopup).Show();
}
