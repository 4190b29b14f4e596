/*
 * Ties bus messages to the screens they open. OnCreate calls the three routing methods, which pair
 * a message type with its handler through Route; Route also records the unsubscription that
 * OnDestroy runs. The handlers call Show on a popup or window, some handing the message on as its
 * content. Two choices depend on gameSettings.IsDaily, which is read when a message arrives rather
 * than when the route is made. A new message needs both a handler and a Route call here.
 */
using static GameplayManager;
using static UIChangeGameModeConfirmationPopup;
using static UIDailyChallenagesWindow;
using static UILayoutProgressPopup;
using static UIPuzzleCollectedPopup;

// Which message opens which screen.
public sealed partial class UIManager
{
    /// <summary>
    /// Evaluated at each use, so a change of mode needs no new routes. Decoding ahead and showing
    /// both go through it, and so reach the same popup as long as IsDaily does not change between
    /// them.
    /// </summary>
    private UIBaseWinPopup Summary => gameSettings.IsDaily ? dailyWinPopup : winPopup;

    private void RouteQuickGame()
    {
        Route<ShowSettings>(ShowSettingsPopup);
        Route<ShowQuickGameRetry>(ShowQuickGameRetryPopup);
        Route<OnGameLose>(ShowOnGameFailedPopup);
        Route<ShowConfirmationPopup>(ShowGameModeChangeConfirmationPopup);
        Route<ShowInformationPopup>(ShowGameModeChangeInformationPopup);
        Route<OnPackToStock>(DecodeSummaryAhead);
        Route<OnSummary>(ShowSummaryPopup);
    }

    private void RouteDailyQuest()
    {
        Route<ShowDailyQuest>(ShowDailyQuestWindow);
        Route<ShowDailyChallenges>(ShowDailyChallengeWindow);
        Route<CompletedLevel>(ShowDailyChallengeWithCompletedLevel);
        Route<ShowDailyQuestRetry>(ShowDailyQuestRetryPopup);
        Route<OnDailyLose>(ShowDailyFailedPopup);
        Route<UIDailyEndedPopup.ShowDailyEndedPopup>(ShowDailyEndedPopup);
        Route<UIDailyChallengeCompletedPopup.ShowDailyChallengeCompletedPopup>(ShowDailyChallengeCompletedPopup);
    }

    private void RoutePuzzles()
    {
        Route<ShowCollectedPuzzle>(ShowCollectedPuzzlePopup);
        Route<NormalPuzzleGranted>(ShowPuzzleGranted);
        Route<DailyPuzzleGranted>(ShowPuzzleGranted);
        Route<ShowLayoutProgress>(ShowCardLayoutProgress);
        Route<ShowCurrentLayoutProgress>(ShowCurrentProgressPopup);
    }

    private void ShowSettingsPopup(ShowSettings message) => ShowSettingsPopup();

    private void ShowQuickGameRetryPopup(ShowQuickGameRetry message) => quickGameRetryPopup.Show();

    // A hint that finds no move reports a lost game without knowing which kind it is.
    private void ShowOnGameFailedPopup(OnGameLose message)
    {
        // A daily loss is sent out again as OnDailyLose, which returns through its own route to
        // ShowDailyFailedPopup, so other subscribers to that message hear of it too.
        if (gameSettings.IsDaily)
            Bus.Dispatch<OnDailyLose>();
        else
            failedPopup.Show();
    }

    private void ShowGameModeChangeConfirmationPopup(ShowConfirmationPopup message) =>
        gameModeChangeConfirmationPopup.Show(message);

    /// <summary>
    /// Shares the confirmation's popup; the message type picks the overload of Show.
    /// </summary>
    private void ShowGameModeChangeInformationPopup(ShowInformationPopup message) =>
        gameModeChangeConfirmationPopup.Show(message);

    private void DecodeSummaryAhead(OnPackToStock message) => Summary.DecodeAhead();

    private void ShowSummaryPopup(OnSummary message) => Summary.Show();

    private void ShowDailyQuestWindow(ShowDailyQuest message) => dailyChallengesWindow.Show(message);

    private void ShowDailyChallengeWindow(ShowDailyChallenges message) => dailyChallengesWindow.Show(message);

    private void ShowDailyChallengeWithCompletedLevel(CompletedLevel message) => dailyChallengesWindow.Show(message);

    private void ShowDailyQuestRetryPopup(ShowDailyQuestRetry message) => dailyRetryPopup.Show();

    private void ShowDailyFailedPopup(OnDailyLose message) => dailyFailedPopup.Show();

    // An offer to play the level again has lapsed with the day, and would be left lying over the new map.
    private void ShowDailyEndedPopup(UIDailyEndedPopup.ShowDailyEndedPopup message)
    {
        // Hide on a popup that was never shown would still play its bounce and could resume the
        // clock, so closed ones are filtered out.
        foreach (var offer in new[] { dailyRetryPopup, dailyFailedPopup }.Where(popup => popup.IsOpen))
            offer.Hide();
        // Comes after the hiding, because Hide may dispatch ResumeGame; a pause asked for by this
        // popup must be the later message.
        dailyEndedPopup.Show();
    }

    private void ShowDailyChallengeCompletedPopup(
        UIDailyChallengeCompletedPopup.ShowDailyChallengeCompletedPopup message) => dailyChallengeCompletedPopup.Show();

    private void ShowCollectedPuzzlePopup(ShowCollectedPuzzle message) => collectedPuzzlePopup.Show(message);

    /// <summary>
    /// Serves two routes, since both granted messages convert to ShowWithCallback; each concrete
    /// type still needs its own Route call.
    /// </summary>
    private void ShowPuzzleGranted(ShowWithCallback message) => layoutProgressPopup.Show(message);

    private void ShowCardLayoutProgress(ShowLayoutProgress message) => layoutProgressPopup.Show(message);

    private void ShowCurrentProgressPopup(ShowCurrentLayoutProgress message) => layoutProgressPopup.Show(message);
}
