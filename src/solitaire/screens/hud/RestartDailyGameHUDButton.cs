using Ziduridi.Analytics;

/// <summary>Offers a restart, or the way back to the map, during a daily game.</summary>
public sealed class RestartDailyGameHUDButton : HUDButton
{
    public override void OnClickAction()
    {
        SolitaireEvents.GameplayActions.PageViewEvent("return_menu");
        Bus.Dispatch<UIManager.ShowDailyQuestRetry>();
    }
}
