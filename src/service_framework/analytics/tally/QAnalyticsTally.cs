/*
 * Creates the TallyAnalyticsService, registers it with QAnalytics and keeps a reference from which
 * UserId is read; AutoInit does this only when QConfigs returns a TallyAnalyticsConfig for an
 * automatic start.
 */
using Quay.Analytics.Runtime.API;
using Quay.AnalyticsTally.Runtime.Implementation;
using Quay.Utils.Runtime.Configs.API;

namespace Quay.AnalyticsTally.Runtime.API;

/// <summary>Registers the "tally" analytics service.</summary>
public static class QAnalyticsTally
{
    private static TallyAnalyticsService? service;

    /// <summary>Empty until the service has started.</summary>
    public static string UserId => service?.UserId ?? "";

    public static void AutoInit()
    {
        if (QConfigs.GetAutoInitConfig<TallyAnalyticsConfig>() is not null)
            Init();
    }

    public static void Init() => QAnalytics.TryRegisterService(service = new TallyAnalyticsService());
}
