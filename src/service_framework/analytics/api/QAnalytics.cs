/*
 * Passes events, registrations and consent to one shared AnalyticsModel, which is created on first
 * use, be it by a call or by an event subscription. The consent answer lives in the player
 * preferences under a single key, and a missing key means that the player was never asked.
 * CollectSensitiveData is the path by which an answer is stored here and handed to the model.
 */
using Quay.Analytics.Runtime.Implementation;
using Quay.Utils.Runtime;
using Quay.Utils.Runtime.Logging;

namespace Quay.Analytics.Runtime.API;

/// <summary>Sends events to the named services, or to all when none is named, and keeps the consent.</summary>
public static class QAnalytics
{
    /// <summary>
    /// The stored answer is found by this text; changing it would make players who have answered
    /// look as if they never had.
    /// </summary>
    public const string ANALYTICS_CONSENT_SENSITIVE_DATA = "QuayAnalyticsConsentSensitiveData";

    private static readonly QLogPrefix prefix = new("QAnalytics");

    private static AnalyticsModel? analyticsModel;

    public static event Action<bool> OnCollectSensitiveDataSet
    {
        add => Model.OnCollectSensitiveDataCallback += value;
        remove => Model.OnCollectSensitiveDataCallback -= value;
    }

    public static event Action<string, bool> OnServiceInitializationComplete
    {
        add => Model.OnServiceInitializationComplete += value;
        remove => Model.OnServiceInitializationComplete -= value;
    }

    public static bool ConsentFlagExist => QPlayerPrefs.HasKey(ANALYTICS_CONSENT_SENSITIVE_DATA);
    /// <summary>
    /// An unanswered question counts as not accepted, since null is not equal to true.
    /// </summary>
    public static bool IsGDPRAccepted => GetGDPRConsent() == true;

    private static AnalyticsModel Model => analyticsModel ??= new AnalyticsModel();

    public static bool TryRegisterService(IAnalyticsService service) => Model.TryRegisterService(service);

    /// <summary>Calls back when the service's start has ended, well or not, or at once when it is refused.</summary>
    public static void TryRegisterService(IAnalyticsService service, Action? callback)
    {
        // Subscribed before registering, because a service may report its end inside that very
        // call, as AppsFlyerAnalyticsService does in Init.
        OnServiceInitializationComplete += Watch;
        if (!TryRegisterService(service))
            Watch(service.Name, false);

        void Watch(string serviceName, bool _)
        {
            if (serviceName != service.Name)
                return;

            // Unsubscribed before the callback runs, so that a later report for the same name does
            // not call it again.
            OnServiceInitializationComplete -= Watch;
            callback?.Invoke();
        }
    }

    public static void LogEvent(AnalyticsEvent? analyticsEvent, params string[] serviceNames) =>
        Model.LogEvent(analyticsEvent, serviceNames);

    public static void LogEvent(Dictionary<string, object?> analyticsParameters, params string[] serviceNames) =>
        Model.LogEvent(analyticsParameters, serviceNames);

    public static void LogMonetizationEvent(
        AnalyticsMonetizationEvent? monetizationEvent, params string[] serviceNames) =>
        Model.LogMonetizationEvent(monetizationEvent, serviceNames);

    public static void LogMonetizationEvent(
        Dictionary<string, object?> analyticsParameters, params string[] serviceNames) =>
        Model.LogMonetizationEvent(analyticsParameters, serviceNames);

    /// <summary>Any first answer starts the services; its value only governs personal data.</summary>
    public static void CollectSensitiveData(bool consentStatus)
    {
        // A first answer of false still goes on, because null is not equal to false; only a
        // repeated answer stops here.
        if (GetGDPRConsent() == consentStatus)
        {
            QLog.Log(prefix, $"CollectSensitiveData({consentStatus}), value isn't changed.");
            return;
        }

        // Stored before the model is told, so that code which the model runs in turn already reads
        // the new answer.
        QPlayerPrefs.SetBool(ANALYTICS_CONSENT_SENSITIVE_DATA, consentStatus);
        Model.CollectSensitiveData(consentStatus);
        QLog.Log(prefix, $"CollectSensitiveData({consentStatus}), value changed.");
    }

    public static void SetConsent(bool consentStatus) => CollectSensitiveData(consentStatus);

    /// <summary>Null when the question was never answered.</summary>
    public static bool? GetGDPRConsent() =>
        ConsentFlagExist ? QPlayerPrefs.GetBool(ANALYTICS_CONSENT_SENSITIVE_DATA) : null;
}
