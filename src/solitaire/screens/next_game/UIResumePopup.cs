/*
 * Offers a player who returns to an unfinished game the choice between going on and leaving it.
 * Regained focus opens the popup, unless the banner is blocked or the game has ended, and a win
 * closes it. Resuming, or starting a new game, goes through AfterAd, which hands the follow-up
 * step to the interstitial. In a daily game the second button opens the daily challenges instead,
 * without an ad.
 */
using Oakline.Utils;
using Ziduridi.Analytics;

namespace Ziduridi.ui;

/// <summary>Greets a player who was away for a while. Its object stays active, to hear of the return.</summary>
public sealed class UIResumePopup : UIPopup
{
    public required GameSettings settings { get; init; }
    public required Label buttonText { get; init; }
    public required Button backButton { get; init; }
    public required Button resumeGameButton { get; init; }
    public required FocusExposer focusExposer { get; init; }

    public override void Show()
    {
        base.Show();
        window.SetActive(true);
        // The label must follow the same IsDaily test as OnNewGameHandler, since one button serves
        // both cases.
        buttonText.Text = Localization.Get(settings.IsDaily ? "ui.backToMap" : "ui.newGame");
    }

    protected override void OnCreate()
    {
        resumeGameButton.Clicked.AddListener(OnResumeHandler);
        backButton.Clicked.AddListener(OnNewGameHandler);
        focusExposer.OnFocusGained.AddListener(OnFocusRegain);
        focusExposer.OnFocusLost.AddListener(OnFocusLost);
        Bus.Subscribe<GameplayManager.OnGameWon>(OnGameWon);
    }

    protected override void OnDestroy()
    {
        resumeGameButton.Clicked.RemoveListener(OnResumeHandler);
        backButton.Clicked.RemoveListener(OnNewGameHandler);
        focusExposer.OnFocusGained.RemoveListener(OnFocusRegain);
        focusExposer.OnFocusLost.RemoveListener(OnFocusLost);
        Bus.Unsubscribe<GameplayManager.OnGameWon>(OnGameWon);
    }

    protected override void OnHideComplete()
    {
        // Only the veil and the window are switched off, not the owner, so Show has to activate
        // the window again.
        veil?.SetActive(false);
        window.SetActive(false);
    }

    private static void OnFocusLost() => SolitaireEvents.FocusEvents.FocusEvent("focus_lost");

    // The summary of a won game does not block the banner, yet leaves nothing to resume.
    private void OnFocusRegain()
    {
        if (!AdsConfig.Banner.IsBlocked() && !settings.IsGameEnded)
            Show();
    }

    // A board that was finishing by itself goes on doing so behind the veil.
    private void OnGameWon(GameplayManager.OnGameWon message)
    {
        if (IsOpen)
            Hide();
    }

    private void OnResumeHandler() => AfterAd(Hide, skipRetry: false);

    private void OnNewGameHandler()
    {
        if (settings.IsDaily)
        {
            Bus.Dispatch<UIDailyChallenagesWindow.ShowDailyChallenges>();
            Hide();
            return;
        }

        SolitaireEvents.GameplayActions.ButtonClickEvent("start_new_game");
        AfterAd(StartNewGame, skipRetry: true);
    }

    private void StartNewGame()
    {
        Hide();
        Bus.Dispatch<GameplayManager.StartNewGame>();
    }

    private void AfterAd(Action next, bool skipRetry)
    {
        // Input is turned off before the ad is asked for, so that a second press cannot hand over
        // another follow-up while the first is pending.
        AcceptsInput = false;
        AdsConfig.Interstitial.ShowAdIfFetched(next, skipRetry);
    }
}
