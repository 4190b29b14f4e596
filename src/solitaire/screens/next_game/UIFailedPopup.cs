/// <summary>Tells that a quick game has no useful move left, and offers the ways on.</summary>
public sealed class UIFailedPopup : UIPopup
{
    /// <summary>
    /// The last shake, handed to the next Shake call; null until the first press on the locked
    /// button.
    /// </summary>
    private Sequence? _lockedShake;

    public required PlayerProfile playerProfile { get; init; }
    public required DailyQuestSetupConfig dailyQuestSetupConfig { get; init; }
    public required DailyQuestSummaryButton button { get; init; }

    public override void Show()
    {
        base.Show();
        // Passes on how many wins are still missing: with 5 needed and 3 won the button gets 2.
        // The figure is zero or below once enough games are won.
        button.UpdateState(
            playerProfile.DailyUnlocked, dailyQuestSetupConfig.normalGamesWinToUnlockDaily - playerProfile.GamesWon);
    }

    public void OnRetryButtonClick()
    {
        NextGame.Restart();
        Hide();
    }

    public void OnNewGameButtonClick()
    {
        NextGame.StartNew();
        Hide();
    }

    public void PlayDailyQuestButtonClick()
    {
        // While the quest is locked, a press only shakes the button, and the popup stays open for
        // the other choices.
        if (!playerProfile.DailyUnlocked)
        {
            _lockedShake = LockedShake.Shake(button.Owner.Get<Button>()!, _lockedShake);
            return;
        }

        Bus.Dispatch<UIManager.ShowDailyQuest>();
        Hide();
    }
}
