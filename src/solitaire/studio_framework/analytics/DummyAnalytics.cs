/*
 * Writes events to the log, each as its key and value pairs or as the event's own text, while
 * Logging is on.
 */
namespace Oakline.Analytics;

/// <summary>A plugin that only writes to the log.</summary>
public sealed class DummyAnalytics(bool logging) : IAnalytics
{
    public bool Logging { get; set; } = logging;

    public string UserID => "User";

    public void LogGeneralEvent(AnalyticsEvent analyticsEvent)
    {
        if (Logging)
            Log.Info("[ANALYTICS] Logging " + analyticsEvent);
    }

    public void LogNativeInducedEvent(Dictionary<string, object?> parameters)
    {
        if (Logging)
            Log.Info("[ANALYTICS] Logging: " + string.Concat(parameters.Select(p => $"{{ {p.Key} : {p.Value} }}")));
    }

    /// <summary>
    /// Logged even when Logging is off; the choice is not kept.
    /// </summary>
    public void SetGDPRConsent(bool consent) =>
        Log.Info("[ANALYTICS] GDPR consent is " + (consent ? "set." : "revoked."));
}
