/*
 * Keeps a count in the preferences and, when it equals one of the config's Occurrences, sends an
 * event named after it. LogOccurrence raises the count and then checks it. A second preference
 * marks each name as sent, so a milestone is not repeated after a restart.
 */
using System.Globalization;
using Oakline.Interaction.PlayerPrefStorageSys;
using Quay.Analytics.Runtime.API;

namespace Oakline.Analytics;

/// <summary>Counts something across launches, and sends an event the first time it reaches each milestone.</summary>
public class CountedAnalytics : Component
{
    public const string EVENT_SENT_KEY = "_sent";

    /// <summary>The pattern of the event's name, in which "{0}" stands for the count.</summary>
    public required PlayerPrefKey keyBase { get; init; }

    public required PlayerPrefKey countKey { get; init; }
    public CountedAnalyticsConfig? config { get; init; }
    public virtual string KeyBase => keyBase.Key;
    public virtual string CountKey => countKey.Key;

    public int Count
    {
        get => Preferences.GetInt(CountKey);
        set => Preferences.SetInt(CountKey, value);
    }

    /// <summary>
    /// With the pattern "win_{0}" and 10, the key looked up is "win_10_sent".
    /// </summary>
    public static bool WasEventSend(string keyBase, int number) =>
        Preferences.HasKey(Name(keyBase, number) + EVENT_SENT_KEY);

    /// <summary>
    /// Sends without looking at the mark; TrySendEvents checks it beforehand.
    /// </summary>
    public static void SendEvent(string keyBase, int number)
    {
        var name = Name(keyBase, number);
        var milestone = Quay.Analytics.Runtime.API.AnalyticsEvent.Create(name);
        QAnalytics.LogEvent(milestone, AnalyticsServiceName.APPS_FLYER, AnalyticsServiceName.FIREBASE);
        Preferences.SetInt(name + EVENT_SENT_KEY, 1);
    }

    public virtual void LogOccurrence()
    {
        Count++;
        TrySendEvents();
    }

    public void TrySendEvents()
    {
        // Only an exact match counts, so a milestone that Count jumps over is not sent. Without a
        // config nothing is.
        if (config?.Occurrences.Contains(Count) == true && !WasEventSend(KeyBase, Count))
            SendEvent(KeyBase, Count);
    }

    private static string Name(string keyBase, int number) =>
        string.Format(CultureInfo.InvariantCulture, keyBase, number);
}
