/// <summary>The scene that lies over the board for the whole run: the HUD, every screen, and their router.</summary>
public static class UIScene
{
    /// <summary>
    /// Stacks four canvases by their order: the HUD at 10, windows at 20, popups at 30 and the
    /// overlay at 40. A higher number lies on top, so a popup covers a window whichever was built
    /// first.
    /// </summary>
    public static void Build(SceneObject root)
    {
        var hud = new Hud(Canvas.AddTo(root, "HUD", order: 10));
        var windows = Canvas.AddTo(root, "Windows", order: 20);

        // Of two popups that are open together, the one built later lies on top.
        var popups = Canvas.AddTo(root, "Popups", order: 30);
        var overlay = Canvas.AddTo(root, "Overlay", order: 40);
        // The initializer builds the screens from top to bottom, so its order also sets the
        // stacking. For example, the mode change popup comes after the settings and lies above
        // them; swapping the two lines would put it underneath.
        var router = root.AddChild("Router").Add(new UIManager
        {
            gameSettings = SharedRecords.GameSettings,
            watermark = hud.Watermark,
            completedBoardPopup = NextGameScreens.AddCompletedBoard(popups),
            quickGameRetryPopup = NextGameScreens.AddRetry(popups),
            failedPopup = NextGameScreens.AddFailed(popups),
            settingsPopup = SettingsScreens.AddSettings(popups),
            gameModeChangeConfirmationPopup = SettingsScreens.AddModeChange(popups),
            winPopup = WinScreens.AddQuickWin(popups),
            dailyWinPopup = WinScreens.AddDailyWin(popups),
            dailyRetryPopup = QuestPopups.AddRetry(popups),
            dailyFailedPopup = QuestPopups.AddFailed(popups),
            dailyEndedPopup = QuestPopups.AddEnded(popups),
            dailyChallengeCompletedPopup = QuestPopups.AddCompleted(popups),
            dailyChallengesWindow = QuestMapScreen.Add(windows, overlay),
            themesWindow = ThemesScreen.Add(windows),
            collectedPuzzlePopup = PuzzleScreens.AddCollected(overlay),
            layoutProgressPopup = PuzzleScreens.AddProgress(overlay),
        });
        // These two are not handed to the router. Being built last, they lie above its popups on
        // the same canvas, with the resume popup on top.
        RateUsScreen.Add(popups);
        NextGameScreens.AddResume(popups);

        // Connected last, because the HUD is built before the router whose methods its buttons
        // call.
        hud.Settings.OnClick(router.ShowSettingsPopup);
        hud.Themes.OnClick(router.ShowThemesWindow);
    }
}
