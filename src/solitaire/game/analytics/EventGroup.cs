using Oakline.Analytics;

namespace Ziduridi.Analytics;

/// <summary>A family of events with one category. A group without records sends nothing.</summary>
public abstract class EventGroup(SolitaireEvents.Configs? data, string category)
{
    /// <summary>A new event with the group's parameters, for the caller to add to and send.</summary>
    protected GenericAnalyticsEvent? Begin(string name)
    {
        if (data is null)
            return null;

        var analyticsEvent = new GenericAnalyticsEvent([])
            .Add(nameof(EGenericID.st1), category)
            .Add(nameof(EGenericID.name), name);
        Describe(analyticsEvent, data);
        return analyticsEvent;
    }

    protected virtual void Describe(GenericAnalyticsEvent analyticsEvent, SolitaireEvents.Configs records)
    {
    }

    protected static void AddPuzzles(GenericAnalyticsEvent analyticsEvent, SolitaireEvents.Configs records) =>
        analyticsEvent
            .Add(EventsConst.PuzzlePiecesStatus, records.playerProfile.Puzzles)
            .Add(EventsConst.PuzzleCompleted, records.unlockables.GetUnlockedAmount());
}
