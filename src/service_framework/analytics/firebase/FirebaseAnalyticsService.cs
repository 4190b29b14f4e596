/*
 * Sends events to the cloud app's analytics, converting each entry to a typed parameter. Init
 * either finds the cloud app ready or subscribes to the outcome of its start; HandleSuccess and
 * HandleFailure then end the subscription and report to the model kept from Init. Until success
 * sets the firebase field, events and consent calls are logged as errors and dropped.
 */
using Quay.Analytics.Runtime.API;
using Quay.Analytics.Runtime.Implementation;
using Quay.InitFirebase;
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Cloud;
using static Quay.Analytics.Runtime.API.AnalyticsEvent.EventConsts;

namespace Quay.AnalyticsFirebase.Runtime.Implementation;

/// <summary>Hands events to the cloud's analytics, once the cloud app is up.</summary>
public sealed class FirebaseAnalyticsService : IAnalyticsService
{
    private const int FIREBASE_EVENT_PARAM_CAP = 25;

    private static readonly QLogPrefix prefix = new("FirebaseAnalyticsService");

    private CloudApp? firebase;
    private AnalyticsModel? analyticsModel;

    public string Name => AnalyticsServiceName.FIREBASE;
    /// <summary>
    /// Derived from the field, so a failed start leaves it false and a later Init can try again.
    /// </summary>
    public bool IsInitialized => firebase is not null;

    private CloudAnalytics? Client
    {
        get
        {
            if (firebase is null)
                QLog.LogError(prefix, "Firebase service isn't initialized.");
            return firebase?.Analytics;
        }
    }

    public void Init(AnalyticsModel model)
    {
        if (IsInitialized)
            return;

        analyticsModel = model;
        QLog.Log(prefix, "Firebase analytics initialization start.");

        // A second consent answer can ask for a start while the first is still running.
        StopListening();
        if (QInitFirebase.IsInitialized)
        {
            HandleSuccess();
            return;
        }

        QLog.Log(prefix, "Firebase not initialized. Initializing wrapper...");
        // Both handlers are attached before the start is requested, so that an outcome raised
        // within that call is not missed.
        QInitFirebase.OnInitializationSuccess += HandleSuccess;
        QInitFirebase.OnInitializationFailure += HandleFailure;
        QInitFirebase.InitUnlessManual();
    }

    public void LogEvent(AnalyticsEvent analyticsEvent) =>
        Client?.LogEvent(analyticsEvent.EventName, GetParameters(analyticsEvent));

    /// <summary>
    /// The revenue needs no conversion here: it goes along as the ordinary "cents" parameter, under
    /// the event's own name.
    /// </summary>
    public void LogMonetizationEvent(AnalyticsMonetizationEvent analyticsEvent) => LogEvent(analyticsEvent);

    public void CollectSensitiveData(bool consentStatus) => Client?.IsCollectionEnabled = consentStatus;

    private static List<CloudParameter> GetParameters(AnalyticsEvent analyticsEvent)
    {
        // A copy, so that stripping does not take entries from the event itself, which other
        // services may also receive. The name entry is among them and counts towards the cap.
        var entries = analyticsEvent.EventData.ToList();
        if (entries.Count > FIREBASE_EVENT_PARAM_CAP)
        {
            QLog.LogWarning(prefix, $"Max cap is set to: {FIREBASE_EVENT_PARAM_CAP}.\n"
                + $"Event count in currently sent event: {entries.Count}");
            StripEventData(entries);
        }

        return [.. entries.Select(entry => ToParameter(entry.Key, entry.Value)).OfType<CloudParameter>()];
    }

    private static void StripEventData(List<KeyValuePair<string, object?>> entries)
    {
        // Removes the last unprotected entry until 25 are left: 27 entries lose two. Only six keys
        // are protected, so above the cap there is always one to find and the index is never -1.
        // Protecting more than 25 keys would break that.
        while (entries.Count > FIREBASE_EVENT_PARAM_CAP)
            entries.RemoveAt(entries.FindLastIndex(entry => !IsProtected(entry.Key)));
    }

    private static bool IsProtected(string key) =>
        key is ST1_KEY or ST2_KEY or ST3_KEY or VALUE_KEY or EVENT_NAME_KEY or AnalyticsMonetizationEvent.CENTS_KEY;

    /// <summary>
    /// A bool is sent as the text "True" or "False", whole numbers as long and fractions as double.
    /// An unknown type is logged and a null value passes silently; both return null, which
    /// GetParameters filters out.
    /// </summary>
    private static CloudParameter? ToParameter(string key, object? value)
    {
        switch (value)
        {
            case bool or string:
                return new CloudParameter(key, $"{value}");
            case int or uint or long:
                return new CloudParameter(key, Convert.ToInt64(value));
            case float or double:
                return new CloudParameter(key, Convert.ToDouble(value));
            case not null:
                QLog.LogError(prefix, $"Incorrect type: {value.GetType().Name}.");
                break;
        }

        return null;
    }

    private void HandleSuccess()
    {
        StopListening();
        // Set before the model is told, so that calls it makes in response already find the
        // service initialized.
        firebase = CloudApp.Default;
        analyticsModel?.CompleteServiceInitialization(Name, true);
        QLog.Log(prefix, "Firebase initializing completed.");
    }

    private void HandleFailure()
    {
        StopListening();
        QLog.Log(prefix, "Initialization failure.");
        analyticsModel?.CompleteServiceInitialization(Name, false);
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so Init can call this even on its
    /// first run.
    /// </summary>
    private void StopListening()
    {
        QInitFirebase.OnInitializationSuccess -= HandleSuccess;
        QInitFirebase.OnInitializationFailure -= HandleFailure;
    }
}
