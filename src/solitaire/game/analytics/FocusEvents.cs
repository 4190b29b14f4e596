namespace Ziduridi.Analytics;

/// <summary>The events that tell whether the player is still there.</summary>
public sealed class FocusEvents(SolitaireEvents.Configs? data) : EventGroup(data, EventsConst.Focus)
{
    public void FocusEvent(string eventName) => Begin(eventName)?.SendEvent();
}
