using Verd;

/// <summary>The summary of a won daily game, which leads back to the quest's map.</summary>
public sealed class UIDailyWinPopup : UIBaseWinPopup
{
    public const string ContinueKey = "winScreen.continue";

    public override void Show()
    {
        base.Show();
        newGameButtonText.Text = Localization.Get(ContinueKey);
    }

    public void Show(GameplayManager.OnDailyWon message) => Show();

    protected override IEnumerator OnScoreShowComplete() => newGameCanvasGroup.SetCanvasGroupAlpha(1, SHORT_DURATION);

    protected override void OnButtonClicked()
    {
        Bus.Dispatch<UIDailyChallenagesWindow.CompletedLevel>();
        Hide();
    }
}
