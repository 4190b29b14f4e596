/*
 * Holds the settings that AdMobProviderBase and the providers read through Config, on top of the
 * application id and placements of the base class. The private fields carry the defaults, and the
 * properties expose them read-only.
 */
using Quay.Ads.Runtime.Implementation;
using Quay.AdsAdMobMediation.Runtime.API;

namespace Quay.AdsAdMobMediation.Runtime.Implementation;

/// <summary>The ids and placements of the mediation provider.</summary>
public sealed class AdMobProviderConfig : AdsProviderConfig
{
    private bool iOSPauseAppDuringAdPlay = true;
    private string? appLovinSdkKey = "";
    private ApplicationIdentifier moPub = new();
    private ApplicationIdentifier ogury = new();
    private List<string>? testDevices = [];

    public bool PauseAppDuringAdPlay => iOSPauseAppDuringAdPlay;
    public string? AppLovinSdkKey => appLovinSdkKey;
    public string MoPubAppId => moPub.Value;
    public string OguryAppId => ogury.Value;
    /// <summary>
    /// A null list reads as empty, so CreateRequest can spread it without a check.
    /// </summary>
    public IReadOnlyList<string> TestDevices => testDevices ?? [];
    public string AppIdForManifest => AppId;
    public override string AndroidManifestTemplatePath => "Assets/Plugins/Android/AdsAdMob/AndroidManifestTemplate.xml";
    public override string PackageName => "AdsAdMobMediation";

    public override void RegisterManualInitializers() => AddManualInitializer("QAds AdMob", QAdsAdMobMediation.Init);
}
