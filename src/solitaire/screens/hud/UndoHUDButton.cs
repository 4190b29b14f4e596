/*
 * Sends the undo request over the bus and then reports the press; HUDButton ties the action to the
 * button.
 */
using Ziduridi.Analytics;

/// <summary>Takes the last move back.</summary>
public sealed class UndoHUDButton : HUDButton
{
    public override void OnClickAction()
    {
        Bus.Dispatch<MovesManager.OnUndoMove>();
        SolitaireEvents.GameplayActions.ButtonClickEvent("undo");
    }
}
