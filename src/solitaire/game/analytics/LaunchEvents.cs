using Oakline.Analytics;

namespace Ziduridi.Analytics;

/// <summary>The events of the steps from the splash to the first game.</summary>
public sealed class LaunchEvents(SolitaireEvents.Configs? data, bool isTester) : EventGroup(data, EventsConst.Launch)
{
    public void LaunchEvent(string eventName) => Begin(eventName)?.SendEvent();

    protected override void Describe(GenericAnalyticsEvent analyticsEvent, SolitaireEvents.Configs records)
    {
        Log.Info($"{records.unlockables.GetUnlockedAmount()}");
        Log.Info($"{records.playerProfile.Puzzles}");
        AddPuzzles(analyticsEvent.Add(EventsConst.IsTester, isTester), records);
    }
}
