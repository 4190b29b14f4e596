/*
 * Lists the start-up methods of the services as delegates and runs none of them itself; the caller
 * has to invoke them. Each read of Initializers builds a new array, so changing a returned one
 * does not affect the next.
 */
using Quay.AnalyticsAppsFlyer.Runtime.API;
using Quay.AnalyticsFirebase.Runtime.API;
using Quay.AnalyticsTally.Runtime.API;
using Quay.CrashreportAppCenter;
using Quay.NotificationsNative;
using Quay.RemoteConfigsFirebase;
using Quay.StorageFirebase;
using Quay.TimeServer.Runtime.API;

namespace Quay;

/// <summary>The framework's automatic initialisers, for an application to run before its first scene.</summary>
public static class ServiceFramework
{
    public static Action[] Initializers =>
    [
        QCrashreportAppCenter.AutoInit,
        QTimeServer.AutoInit,
        QRemoteConfigsFirebase.AutoInit,
        QStorageFirebase.AutoInit,
        QNotificationsNative.AutoInit,
        QAnalyticsFirebase.AutoInit,
        QAnalyticsAppsFlyer.AutoInit,
        QAnalyticsTally.AutoInit,
    ];
}
