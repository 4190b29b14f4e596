using Ziduridi.Analytics;
using Ziduridi.UI;

/// <summary>A popup that offers the same daily level again for a rewarded ad, or the way back to the map.</summary>
public abstract class DailySecondChancePopup : UIPopup
{
    public required RewardedButton rewardedButton { get; init; }

    public void OnBackToMapButtonClicked()
    {
        Bus.Dispatch<UIDailyChallenagesWindow.ShowDailyChallenges>();
        Hide();
    }

    protected void RestartAfterAd()
    {
        SolitaireEvents.GameplayActions.ButtonClickEvent(EventsConst.Restart);
        rewardedButton.OnRewardedButtonClickHandle(() =>
        {
            Hide();
            Bus.Dispatch<GameplayManager.RestartGame>();
        });
    }
}
