/*
 * Starts the ad network once and holds the state that the banner, interstitial and rewarded
 * providers share. Init sets the options and starts the network, and HandleNetworkReady later sets
 * IsInitialized and tells the ads service. Until then the providers refuse to show or fetch.
 * Afterwards they call CreateRequest for each load and HandleAdPaidEvent for each payment.
 */
using Quay.Ads.Runtime.API;
using Quay.Ads.Runtime.Implementation;
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform;
using Solitaire.Platform.Ads;

namespace Quay.AdsAdMobMediation.Runtime.Implementation;

/// <summary>What the three mediation providers share: the network's start, consent, requests and paid events.</summary>
public sealed class AdMobProviderBase : IAdProvider
{
    public const string VUNGLE_CONSENT_VERSION = "1.0.0";

    private static readonly QLogPrefix prefix = new(nameof(AdMobProviderBase));

    /// <summary>
    /// Set by the first Init and not cleared, so later calls return false both during the start and
    /// after it.
    /// </summary>
    private bool isInitializing;
    private string? testDeviceId;
    private IAdsService? adsService;

    public event Action<PaidEventData>? OnPaidEvent;

    public AdMobProviderConfig Config { get; } = QConfigs.GetConfig<AdMobProviderConfig>() ?? new AdMobProviderConfig();
    public string ProviderId => "AdMob";
    public bool IsInitialized { get; private set; }

    public static string GetDeviceId() => Device.UniqueId.ToUpperInvariant();

    /// <summary>
    /// Keeps the part after the last dot and strips the adapter suffix, so
    /// "a.b.VungleMediationAdapter" gives "Vungle". The longer suffixes must go first: removing
    /// "Adapter" first would leave "VungleMediation".
    /// </summary>
    public static string GetShortAdapterId(string adapterName) => adapterName.Split('.')[^1]
        .Replace("MediationAdapter", "").Replace("RewardedAdapter", "").Replace("Adapter", "");

    public bool Init()
    {
        if (isInitializing)
            return false;

        isInitializing = true;
        if (App.IsDebugBuild)
            EnableTestMode();
        if (Config.PauseAppDuringAdPlay)
            AdNetwork.SetOption(ProviderId, "pauseAppDuringAds", true);

        AdNetwork.Start(HandleNetworkReady);
        AdNetwork.SetOption("AppLovin", "started", true);
        if (Config.MoPubAppId != "")
            AdNetwork.SetOption("MoPub", "started", true);
        if (Config.OguryAppId != "")
            AdNetwork.SetOption("Ogury", "started", true);
        return true;
    }

    /// <summary>
    /// Works in either order with the network's start: a service set after it is told at once, and
    /// one set before it is told by HandleNetworkReady.
    /// </summary>
    public void SetAdsService(IAdsService service)
    {
        adsService = service;
        if (IsInitialized)
            service.ServiceInitialized();
    }

    /// <summary>
    /// Hands the same answer to each network in the form its option takes: words, digits or a
    /// boolean.
    /// </summary>
    public void CollectSensitiveData(bool consentStatus)
    {
        var digit = consentStatus ? "1" : "0";
        AdNetwork.SetOption("Vungle", "consent", consentStatus ? "ACCEPTED" : "DENIED");
        AdNetwork.SetOption("Vungle", "consentVersion", VUNGLE_CONSENT_VERSION);
        AdNetwork.SetOption("InMobi", "gdpr_consent_available", consentStatus ? "true" : "false");
        AdNetwork.SetOption("InMobi", "gdpr", digit);
        AdNetwork.SetOption("AppLovin", "consent", consentStatus);
        AdNetwork.SetOption("IronSource", "consent", consentStatus);
        // This option restricts collection, so it is the reverse of consent: a refusal sends true.
        AdNetwork.SetOption("Chartboost", "restrictDataCollection", !consentStatus);
        AdNetwork.SetOption("FennelAds", "consent", consentStatus);

        // The regulation protects a user who refuses as much as one who agrees.
        foreach (var network in (string[])["AdColony", "Tapjoy"])
        {
            AdNetwork.SetOption(network, "gdprApplies", true);
            AdNetwork.SetOption(network, "consent", digit);
        }
    }

    /// <summary>
    /// Built for each load, so a change of consent reaches the next request without a restart.
    /// </summary>
    public AdRequest CreateRequest()
    {
        Dictionary<string, string> extras = [];
        // An undecided user gives null, which also differs from true, so "npa" is left out only
        // after explicit consent.
        if (QAds.GetGDPRConsent() != true)
            extras["npa"] = "1";

        // The spread makes a new list, so adding this device below does not alter the configured
        // one.
        List<string> testDevices = App.IsDebugBuild ? [.. Config.TestDevices] : [];
        if (!string.IsNullOrEmpty(testDeviceId))
            testDevices.Add(testDeviceId);
        return new AdRequest(extras, testDevices);
    }

    public void EnableTestMode()
    {
        AdNetwork.SetOption("AdColony", "testMode", true);
        // Kept for CreateRequest, which adds it to the test devices unless it is empty.
        testDeviceId = GetDeviceId();
        if (testDeviceId != "")
            QLog.LogAlways(prefix, "Test mode is enabled for device id: " + testDeviceId);
    }

    public void ShowTestSuite() => AdNetwork.ShowTestSuite();

    /// <summary>
    /// Returns null after logging an error when no placement of the kind is configured; otherwise
    /// the first one listed wins.
    /// </summary>
    public AdPlacementData? GetPlacementData(PlacementType type)
    {
        var data = Config.AdPlacementData.FirstOrDefault(data => data.PlacementType == type);
        if (data is null)
            QLog.LogError(prefix, $"Placement data with type {type} not found! Make sure it's set in config file!");
        return data;
    }

    /// <summary>
    /// Can be called straight from a network event, as the work is posted to the main thread, where
    /// OnPaidEvent is raised.
    /// </summary>
    public void HandleAdPaidEvent(PlacementType type, string? placementId, string adapterName, AdValue value) =>
        MainThread.Post(() =>
        {
            QLog.Log(prefix, $"HandleAdPaidEvent received with ad value (in micros):{value.Micros}, "
                + $"precision: {value.Precision}, currency:{value.CurrencyCode}");
            OnPaidEvent?.Invoke(new PaidEventData(
                GetShortAdapterId(adapterName), ProviderId, unchecked((int)value.Micros), placementId, type.ToString(),
                value.CurrencyCode, value.Precision.ToString()));
        });

    private void HandleNetworkReady(IReadOnlyDictionary<string, string> adapterStates)
    {
        // Set before the service is told, so that whatever the service triggers already finds the
        // providers initialized.
        IsInitialized = true;
        foreach (var (adapter, state) in adapterStates)
            QLog.LogImportant(prefix, $"Adapter status {adapter} {state}");
        adsService?.ServiceInitialized();
    }
}
