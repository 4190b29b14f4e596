/*
 * Reports page views, clicks and selections, each as one event that is built and sent in a single
 * chain. The public methods start from PageView, Click or Begin, add what is particular to the
 * call, and send. Begin returns null when the group has no records, and the null-conditional calls
 * then skip the rest of the chain, so callers need no check.
 */
using Oakline.Analytics;

namespace Ziduridi.Analytics;

/// <summary>The events of what the player opens, clicks and selects.</summary>
public sealed class GameplayActions(SolitaireEvents.Configs? data) : EventGroup(data, EventsConst.GeneralAction)
{
    public void PageViewEvent(string pageName) => PageView(pageName)?.SendEvent();

    public void PageViewEvent(string pageName, int itemId) =>
        PageView(pageName)?.Add(EventsConst.ItemId, itemId).SendEvent();

    public void ButtonClickEvent(string buttonName) => Click(buttonName)?.SendEvent();

    public void ButtonClickEvent(string buttonName, int itemId) =>
        Click(buttonName)?.Add(EventsConst.ItemId, itemId).SendEvent();

    public void ButtonClickEvent(string buttonName, bool isEnable) =>
        Click(buttonName)?.Add(EventsConst.IsEnabled, isEnable).SendEvent();

    /// <summary>
    /// Sends the same click event as the overload with a bool, with the state under is_enabled.
    /// </summary>
    public void GetToggleEvent(string buttonName, bool enable) => ButtonClickEvent(buttonName, enable);

    public void SelectEvent(string buttonName, int itemId) =>
        Begin(EventsConst.Select)?.Add(EventsConst.ButtonName, buttonName).Add(EventsConst.ItemId, itemId).SendEvent();

    /// <summary>
    /// Begin calls this, so the game's id and the puzzle parameters are on the event before the
    /// page or button is added.
    /// </summary>
    protected override void Describe(GenericAnalyticsEvent analyticsEvent, SolitaireEvents.Configs records) =>
        AddPuzzles(analyticsEvent.Add(EventsConst.FunnelInstanceId, records.gameSettings.GetGameId), records);

    private GenericAnalyticsEvent? PageView(string pageName) =>
        Begin(EventsConst.PageView)?.Add(EventsConst.PageName, pageName);

    private GenericAnalyticsEvent? Click(string buttonName) =>
        Begin(EventsConst.Click)?.Add(EventsConst.ButtonName, buttonName);
}
