/*
 * Hands a new FirebaseAnalyticsService to QAnalytics for registration, either on request through
 * Init or from AutoInit, which goes ahead only when QConfigs returns a FirebaseAnalyticsConfig for
 * an automatic start.
 */
using Quay.Analytics.Runtime.API;
using Quay.AnalyticsFirebase.Runtime.Implementation;
using Quay.Utils.Runtime.Configs.API;

namespace Quay.AnalyticsFirebase.Runtime.API;

/// <summary>Registers the "firebase" analytics service.</summary>
public static class QAnalyticsFirebase
{
    public static void AutoInit()
    {
        if (QConfigs.GetAutoInitConfig<FirebaseAnalyticsConfig>() is not null)
            Init();
    }

    public static void Init() => QAnalytics.TryRegisterService(new FirebaseAnalyticsService());

    public static void Init(Action? callback) =>
        QAnalytics.TryRegisterService(new FirebaseAnalyticsService(), callback);
}
