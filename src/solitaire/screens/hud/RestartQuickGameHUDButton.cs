using Ziduridi.Analytics;

/// <summary>Offers a new deal, or the same one again, during a quick game.</summary>
public sealed class RestartQuickGameHUDButton : HUDButton
{
    public override void OnClickAction()
    {
        SolitaireEvents.GameplayActions.PageViewEvent("return_menu");
        Bus.Dispatch<UIManager.ShowQuickGameRetry>();
    }
}
