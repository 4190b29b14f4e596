/*
 * Forwards each call straight to the static AttributionTracker, so that the rest of the framework
 * depends on this class alone for sending and settings. It keeps no state of its own; what is set
 * here lives in the tracker.
 */
using Solitaire.Platform.Analytics;

namespace Quay.AnalyticsAppsFlyer.Runtime.Wrappers;

/// <summary>The framework's one door to the attribution client.</summary>
public static class AppsFlyerWrapper
{
    public static string AppsFlyerId => AttributionTracker.InstallId;

    /// <summary>
    /// Makes the tracker anonymous, which is a separate switch from the IsStopped that StopTracking
    /// sets.
    /// </summary>
    public static void SetDeviceTrackingDisabled(bool isDisabled) => AttributionTracker.IsAnonymous = isDisabled;
    public static void SetCustomerUserId(string userId) => AttributionTracker.CustomerId = userId;
    public static void SetIsDebug(bool isDebug) => AttributionTracker.IsDebug = isDebug;
    public static void SetAppId(string appId) => AttributionTracker.AppId = appId;
    public static void SetDevKey(string devKey) => AttributionTracker.DeveloperKey = devKey;
    public static void GetConversionData() => AttributionTracker.RequestConversionData();
    public static void TrackAppLaunch() => AttributionTracker.TrackLaunch();
    public static void StopTracking(bool isStopTracking) => AttributionTracker.IsStopped = isStopTracking;

    /// <summary>
    /// The second argument must match the name of the object that receives the answers, as
    /// AppsFlyerAnalyticsService.Start arranges.
    /// </summary>
    public static void InitAndroidApp(string devKey, string callbackClassName) =>
        AttributionTracker.Start(devKey, callbackClassName);

    public static void TrackRichEvent(string? name, Dictionary<string, string> values) =>
        AttributionTracker.Track(name, values);
}
