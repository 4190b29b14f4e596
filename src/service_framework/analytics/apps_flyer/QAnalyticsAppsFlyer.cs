/*
 * Creates the attribution service, registers it with QAnalytics and keeps a reference for later
 * questions. Until Init has run, reads give NotSpecified or an empty id, and a new install type is
 * dropped.
 */
using Quay.Analytics.Runtime.API;
using Quay.AnalyticsAppsFlyer.Runtime.Implementation;
using Quay.AnalyticsAppsFlyer.Runtime.Wrappers;
using Quay.Utils.Runtime.Configs.API;

namespace Quay.AnalyticsAppsFlyer.Runtime.API;

/// <summary>Registers the "apps_flyer" analytics service, and answers for what it knows of the install.</summary>
public static class QAnalyticsAppsFlyer
{
    private static AppsFlyerAnalyticsService? service;

    public static InstallType InstallType
    {
        get => service?.InstallType ?? InstallType.NotSpecified;
        set => service?.InstallType = value;
    }

    public static string UserId => service?.UserId ?? "";

    public static void AutoInit()
    {
        if (QConfigs.GetAutoInitConfig<AppsFlyerAnalyticsConfig>() is not null)
            Init();
    }

    /// <summary>
    /// The field is assigned before the registration call runs, so answers that arrive during the
    /// service's start already find it.
    /// </summary>
    public static void Init() => QAnalytics.TryRegisterService(service = new AppsFlyerAnalyticsService());

    public static void SetDeviceTrackingDisabled(bool isDisabled) =>
        AppsFlyerWrapper.SetDeviceTrackingDisabled(isDisabled);
}
