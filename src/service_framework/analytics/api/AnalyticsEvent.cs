/*
 * Builds an event as a dictionary in which the name is an entry like the others. The Create
 * methods return an event only if that entry is a non-empty string, and the chained methods then
 * add entries through AddEventData, which drops null and empty values. The services read EventData
 * directly, and it stays open to changes from outside, so they can still meet values that
 * AddEventData would have dropped.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quay.Analytics.Runtime.API;

/// <summary>An event: ordered entries of bool, int, long, float, double or string, its name included.</summary>
public class AnalyticsEvent
{
    internal AnalyticsEvent(Dictionary<string, object?> eventData) => EventData = eventData;

    public Dictionary<string, object?> EventData { get; }

    /// <summary>
    /// Empty when the name entry is gone, and null when it holds something other than a string;
    /// both need a change to EventData after creation.
    /// </summary>
    public string? EventName => EventData.TryGetValue(EventConsts.EVENT_NAME_KEY, out var name) ? name as string : "";

    /// <summary>Null when the name is empty.</summary>
    public static AnalyticsEvent? Create(string? eventName) => Create(EntriesNamed(eventName));

    /// <summary>An event over the caller's own dictionary; null when that has no valid name.</summary>
    public static AnalyticsEvent? Create(Dictionary<string, object?> eventData) =>
        HasValidName(eventData) ? new AnalyticsEvent(eventData) : null;

    public AnalyticsEvent Value(int value) => AddEventData(EventConsts.VALUE_KEY, value);
    public AnalyticsEvent Value(long value) => AddEventData(EventConsts.VALUE_KEY, value);

    public AnalyticsEvent Parameter(string name, bool value) => AddEventData(name, value);
    public AnalyticsEvent Parameter(string name, int value) => AddEventData(name, value);
    /// <summary>
    /// Widened to double, which shows the float's rounding: 0.1f is stored as about 0.10000000149.
    /// </summary>
    public AnalyticsEvent Parameter(string name, float value) => AddEventData(name, (double)value);
    public AnalyticsEvent Parameter(string name, long value) => AddEventData(name, value);
    public AnalyticsEvent Parameter(string name, double value) => AddEventData(name, value);
    public AnalyticsEvent Parameter(string name, string? value) => AddEventData(name, value);

    public AnalyticsEvent ST1(string? value) => AddEventData(EventConsts.ST1_KEY, value);
    public AnalyticsEvent ST2(string? value) => AddEventData(EventConsts.ST2_KEY, value);
    public AnalyticsEvent ST3(string? value) => AddEventData(EventConsts.ST3_KEY, value);

    public override string ToString()
    {
        // The invariant culture keeps numbers the same in every locale, such as 1.5 and not 1,5.
        var entries = EventData.Select(entry => FormattableString.Invariant($"{entry.Key}: '{entry.Value}'"));
        return "{" + string.Join(", ", entries) + "}";
    }

    protected static bool IsNameValid([NotNullWhen(true)] string? eventName)
    {
        if (!string.IsNullOrEmpty(eventName))
            return true;

        Log.Warning("[AnalyticsEvent] Event name can't be null or empty value");
        return false;
    }

    protected static bool HasParameterInDictionary(Dictionary<string, object?> eventData, string name)
    {
        if (eventData.ContainsKey(name))
            return true;

        Log.Warning($"[AnalyticsEvent] Missing {name} parameter in dictionary.");
        return false;
    }

    private protected static Dictionary<string, object?> EntriesNamed(string? eventName) =>
        new() { [EventConsts.EVENT_NAME_KEY] = eventName };

    /// <summary>
    /// The key is checked first because the indexer throws on a missing one. A name that is not a
    /// string becomes null in the cast and is refused like an empty one.
    /// </summary>
    private protected static bool HasValidName(Dictionary<string, object?> eventData) =>
        HasParameterInDictionary(eventData, EventConsts.EVENT_NAME_KEY)
        && IsNameValid(eventData[EventConsts.EVENT_NAME_KEY] as string);

    /// <summary>
    /// A refused value is logged and leaves any earlier value of that key in place; an accepted one
    /// replaces it, even under the name's key. The chain continues either way, but as the base
    /// type, so a monetization event needs its own variable to be logged as one.
    /// </summary>
    private AnalyticsEvent AddEventData(string name, object? value)
    {
        if (value is null)
            Log.Error($"[AnalyticsEvent] Parameter can't be null. Parameter {name} won't be added.");
        else if (value is "")
            Log.Error($"[AnalyticsEvent] String parameter can't be empty. Parameter {name} won't be added.");
        else
            EventData[name] = value;
        return this;
    }

    /// <summary>The keys that the services know.</summary>
    public static class EventConsts
    {
        public const string EVENT_NAME_KEY = "name";
        public const string VALUE_KEY = "value";
        public const string ST1_KEY = "st1";
        public const string ST2_KEY = "st2";
        public const string ST3_KEY = "st3";
    }
}
