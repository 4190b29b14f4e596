/// <summary>Tells the player that the level's day is over, and leads to the new quest.</summary>
public sealed class UIDailyEndedPopup : UIPopup
{
    public void OnCheckDailyChallengesButtonClick()
    {
        Bus.Dispatch<UIDailyChallenagesWindow.ShowDailyChallenges>();
        Hide();
    }

    /// <summary>The daily game on the table belongs to a day that has ended.</summary>
    public readonly record struct ShowDailyEndedPopup;
}
