/// <summary>Tells the player that a daily level has no useful move left.</summary>
public sealed class UIDailyFailedPopup : DailySecondChancePopup
{
    public void OnRetryButtonClicked() => RestartAfterAd();
}
