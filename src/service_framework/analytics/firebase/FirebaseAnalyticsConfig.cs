/*
 * Tells whether the cloud's analytics may collect from the start, and names the Android manifest
 * template that belongs to the package. The flag is offered as a bool for code and as text for the
 * manifest, and QAnalyticsFirebase.Init is registered as a synchronous manual start.
 */
using Quay.AnalyticsFirebase.Runtime.API;
using Quay.Utils.Runtime.AndroidManifest;

namespace Quay.AnalyticsFirebase.Runtime.Implementation;

/// <summary>The config of the "firebase" analytics service.</summary>
public sealed class FirebaseAnalyticsConfig : AndroidManifestKeysConfig
{
    public string analyticsCollectionStatusDescription =
        "When isAnalyticsCollectionEnabled is set to TRUE\n"
        + "data might be sent to firebase analytics service even when\n"
        + "firebase module is not initialized yet and you are able to send\n"
        + "analytics events before setting consent to true.\n"
        + "If it is disabled data will be send only after\n"
        + "calling SetConsent(true) method from Analytics API.";

    private bool isAnalyticsCollectionEnabled = true;

    public bool IsAnalyticsCollectionEnabled => isAnalyticsCollectionEnabled;
    /// <summary>
    /// Spelled out in lower case, because bool.ToString would give "True" and "False", while XML
    /// booleans are written in lower case.
    /// </summary>
    public string AnalyticsCollectionStatusString => isAnalyticsCollectionEnabled ? "true" : "false";

    public override string AndroidManifestTemplatePath =>
        "Assets/Plugins/Android/AnalyticsFirebase/AndroidManifestTemplate.xml";

    public override string PackageName => "AnalyticsFirebase";

    public override void RegisterManualInitializers() =>
        AddManualSynchronousInitializer("Analytics - Firebase", QAnalyticsFirebase.Init);
}
