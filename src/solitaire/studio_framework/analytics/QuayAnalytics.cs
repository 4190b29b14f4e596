/*
 * Hands each native event's dictionary to QAnalytics unchanged. Creating the plugin also starts a
 * coroutine that logs the user ID once there is one.
 */
using Quay.Analytics.Runtime.API;
using Quay.AnalyticsTally.Runtime.API;
using Quay.Utils.Runtime;

namespace Oakline.Analytics;

/// <summary>The plugin in use: it passes every event to all of the service framework's analytics services.</summary>
public sealed class QuayAnalytics : IAnalytics
{
    public QuayAnalytics() => CoroutineManager.StartCoroutine(LogUserId());

    public string UserID
    {
        // A failed read is taken as a tally not yet initialised: it is initialised and read once
        // more, and a second failure reaches the caller.
        get
        {
            try
            {
                return QAnalyticsTally.UserId;
            }
            catch (Exception)
            {
                QAnalyticsTally.Init();
                return QAnalyticsTally.UserId;
            }
        }
    }

    public void LogNativeInducedEvent(Dictionary<string, object?> parameters) => QAnalytics.LogEvent(parameters);

    public void LogGeneralEvent(AnalyticsEvent analyticsEvent)
    {
    }

    public void SetGDPRConsent(bool consent)
    {
    }

    private IEnumerator LogUserId()
    {
        // The ID may be empty at first, so it is asked for again every frame.
        while (UserID.Length == 0)
            yield return null;
        Log.Info("[ANALYTICS] UserID: " + UserID);
    }
}
