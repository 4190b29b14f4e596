/*
 * Supplies the developer key, the store id and the GDPR flag of the attribution service, and
 * offers QAnalyticsAppsFlyer.Init as its manual start.
 */
using Quay.AnalyticsAppsFlyer.Runtime.API;
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;

namespace Quay.AnalyticsAppsFlyer.Runtime.Implementation;

/// <summary>The config of the "apps_flyer" analytics service.</summary>
public sealed class AppsFlyerAnalyticsConfig : FeatureConfigBase
{
    private static readonly QLogPrefix prefix = new("AppsFlyerAnalyticsConfig");

    [NoOverwrite] private string devKey = "";
    private string iTunesAppId = "";
    private bool isUsingGDPR = false;

    public string DevKey => devKey;
    public bool IsUsingGDPR => isUsingGDPR;

    public string ITunesAppId
    {
        get
        {
            // Both checks only log; the value is returned in any case. The digits are tested
            // before trimming, so " 123" logs an error and still comes back as "123".
            if (iTunesAppId.Length == 0)
                QLog.LogError(prefix, "ITunesAppId is empty, fix before releasing!");
            else if (!iTunesAppId.All(char.IsAsciiDigit))
                QLog.LogError(prefix, "ITunesAppId is not a number or has extra symbols, fix before releasing!");
            return iTunesAppId.Trim();
        }
    }

    public override void RegisterManualInitializers() =>
        AddManualInitializer("Analytics - AppsFlyer", QAnalyticsAppsFlyer.Init);
}
