/// <summary>Asks whether the daily level being played should start over.</summary>
public sealed class UIDailyRetryPopup : DailySecondChancePopup
{
    public void OnRestartButtonClicked() => RestartAfterAd();

    public void OnCloseButtonClicked() => Hide();
}
