/*
 * Logs each answer of the attribution client under the class name. Only didReceiveConversionData
 * also changes state: it derives the install type and hands it to QAnalyticsAppsFlyer, which keeps
 * it in the registered service.
 */
using Quay.AnalyticsAppsFlyer.Runtime.API;
using Quay.Utils.Runtime;
using Solitaire.Platform.Analytics;

namespace Quay.AnalyticsAppsFlyer.Runtime.Implementation;

/// <summary>Receives the attribution client's answers, which are addressed to its object by name.</summary>
public sealed class AppsFlyerTrackerCallbacks : QSingleton<AppsFlyerTrackerCallbacks>, IAttributionListener
{
    /// <summary>
    /// Used both as the object's name and as the callback address in
    /// AppsFlyerAnalyticsService.Start; nameof keeps the two in step when the class is renamed.
    /// </summary>
    public const string className = nameof(AppsFlyerTrackerCallbacks);

    public void didReceiveConversionData(string conversionData)
    {
        Note("got conversion data = " + conversionData);
        // A case-sensitive search of the whole text: "Non-organic" gives NonOrganic, and text
        // without "Non", even an empty one, gives Organic.
        QAnalyticsAppsFlyer.InstallType = conversionData.Contains("Non") ? InstallType.NonOrganic : InstallType.Organic;
    }

    /// <summary>
    /// The install type keeps its earlier value after an error.
    /// </summary>
    public void didReceiveConversionDataWithError(string error) => Note("got conversion data error = " + error);

    public void didFinishValidateReceipt(string validateResult) =>
        Note("got didFinishValidateReceipt  = " + validateResult);

    public void didFinishValidateReceiptWithError(string error) =>
        Note("got idFinishValidateReceiptWithError error = " + error);

    public void onAppOpenAttribution(string validateResult) => Note("got onAppOpenAttribution  = " + validateResult);

    public void onAppOpenAttributionFailure(string error) => Note("got onAppOpenAttributionFailure error = " + error);

    public void onInAppBillingSuccess() => Note("got onInAppBillingSuccess success");

    public void onInAppBillingFailure(string error) => Note("got onInAppBillingFailure error = " + error);

    public void onInviteLinkGenerated(string link) => Note("generated userInviteLink " + link);

    protected override void OnStart() => Note("on Start");

    private static void Note(string text) => Log.Info($"{className} {text}");
}
