/*
 * Sends the hint request over the bus and then reports the press; HUDButton ties the action to the
 * button.
 */
using Ziduridi.Analytics;

/// <summary>Asks for a hint.</summary>
public sealed class HintHUDButton : HUDButton
{
    public override void OnClickAction()
    {
        Bus.Dispatch<HintManager.OnShowHint>();
        SolitaireEvents.GameplayActions.ButtonClickEvent("hint");
    }
}
