/*
 * Forwards analytics events to the attribution client through AppsFlyerWrapper. Init looks up the
 * config, starts the client if there is one, and reports the outcome to the model before it
 * returns. From then on events are turned into text dictionaries and passed on, and monetization
 * events are renamed to a purchase with a revenue and a currency. The install type arrives
 * separately, from AppsFlyerTrackerCallbacks by way of QAnalyticsAppsFlyer.
 */
using System.Globalization;
using Quay.Analytics.Runtime.API;
using Quay.Analytics.Runtime.Implementation;
using Quay.AnalyticsAppsFlyer.Runtime.API;
using Quay.AnalyticsAppsFlyer.Runtime.Wrappers;
using Quay.Utils.Runtime;
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform;

namespace Quay.AnalyticsAppsFlyer.Runtime.Implementation;

/// <summary>Hands events to the attribution service, with every value as text and revenue as a purchase.</summary>
public sealed class AppsFlyerAnalyticsService : IAnalyticsService
{
    private const string AF_PURCHASE_NAME = "af_purchase";
    private const string AF_REVENUE_KEY = "af_revenue";
    private const string AF_CURRENCY_KEY = "af_currency";
    private const string AF_CURRENCY_VALUE = "USD";

    private static readonly QLogPrefix prefix = new("AppsFlyerAnalyticsService");

    private readonly CustomPP<InstallType> installType =
        new("AppsFlyerAnalyticsService.InstallType", InstallType.NotSpecified);

    public string Name => AnalyticsServiceName.APPS_FLYER;
    public bool IsInitialized { get; private set; }
    /// <summary>
    /// The client's own install id, not the device id that Start sets as the customer id.
    /// </summary>
    public string UserId => AppsFlyerWrapper.AppsFlyerId;

    public InstallType InstallType
    {
        get => installType.Value;
        set => installType.Value = value;
    }

    public void Init(AnalyticsModel model)
    {
        if (QConfigs.GetConfig<AppsFlyerAnalyticsConfig>() is { } config)
            Start(config);
        else
            QLog.LogWarning(prefix, "Missing AppsFlyer Analytics config.");
        // Reached with or without a config, so the model always gets its answer; without one
        // IsInitialized is still false.
        model.CompleteServiceInitialization(Name, IsInitialized);
    }

    public void LogEvent(AnalyticsEvent analyticsEvent) =>
        AppsFlyerWrapper.TrackRichEvent(analyticsEvent.EventName, AsText(analyticsEvent));

    public void LogMonetizationEvent(AnalyticsMonetizationEvent analyticsEvent)
    {
        // Cents become dollars with two decimals: 199 gives 1.99 and is sent as "1.99", and 50 is
        // sent as "0.50".
        var dollars = Math.Round(analyticsEvent.Cents / 100f, 2, MidpointRounding.AwayFromZero);
        var values = AsText(analyticsEvent);
        values[AF_REVENUE_KEY] = dollars.ToString("0.00", CultureInfo.InvariantCulture);
        values[AF_CURRENCY_KEY] = AF_CURRENCY_VALUE;
        // The event's own name replaces nothing here: it travels as the "name" value, next to
        // "cents", under the fixed purchase name.
        AppsFlyerWrapper.TrackRichEvent(AF_PURCHASE_NAME, values);
    }

    /// <summary>
    /// Inverted, because the client is told whether to stop: consent true means stop false.
    /// </summary>
    public void CollectSensitiveData(bool consentStatus) => AppsFlyerWrapper.StopTracking(!consentStatus);

    /// <summary>
    /// Null entries are left out, as a caller's own dictionary can hold them. The invariant culture
    /// keeps a decimal point in numbers; a bool becomes "True" or "False".
    /// </summary>
    private static Dictionary<string, string> AsText(AnalyticsEvent analyticsEvent) => analyticsEvent.EventData
        .Where(entry => entry.Value is not null)
        .ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture)!);

    private void Start(AppsFlyerAnalyticsConfig config)
    {
        QLog.Log(prefix, "Initializing...");
        AppsFlyerWrapper.SetCustomerUserId(Device.UniqueId);
        AppsFlyerWrapper.SetIsDebug(App.IsDebugBuild);
        // The client addresses its answers to an object by name, so this object must bear the same
        // name that InitAndroidApp receives below. The naming is skipped when there is no
        // instance.
        AppsFlyerTrackerCallbacks.Instance?.Owner.Name = AppsFlyerTrackerCallbacks.className;
        AppsFlyerWrapper.SetAppId(Device.PackageId);
        AppsFlyerWrapper.InitAndroidApp(config.DevKey, AppsFlyerTrackerCallbacks.className);
        // Set last, so that an exception in any step above leaves the service uninitialized.
        IsInitialized = true;
    }
}
