namespace Oakline.Analytics;

/// <summary>The plugin that takes studio events out of the game.</summary>
public interface IAnalytics
{
    string UserID { get; }

    void LogGeneralEvent(AnalyticsEvent analyticsEvent);

    void LogNativeInducedEvent(Dictionary<string, object?> parameters);

    void SetGDPRConsent(bool consent);
}
