/*
 * Creates one base provider, builds the banner, interstitial and rewarded providers on it, and
 * registers these with QAds. Init must run before the other calls have any effect; until then they
 * log a message and do nothing. The service that the banner registration returns is handed to the
 * base provider afterwards.
 */
using Quay.Ads.Runtime.API;
using Quay.AdsAdMobMediation.Runtime.Implementation;
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;

namespace Quay.AdsAdMobMediation.Runtime.API;

/// <summary>Installs the mediation's three providers, and passes on what their ads earn.</summary>
public static class QAdsAdMobMediation
{
    private static readonly QLogPrefix prefix = new(QAds.Prefix, nameof(QAdsAdMobMediation));

    private static AdMobProviderBase? baseProvider;
    private static AdMobBannerProvider? bannerProvider;

    public static event Action<PaidEventData>? OnPaidEvent;

    public static void AutoInit()
    {
        // Without an auto-init config this does nothing, and Init has to be called by hand.
        if (QConfigs.GetAutoInitConfig<AdMobProviderConfig>() is not null)
            Init();
    }

    public static void Init()
    {
        // The three registered providers hold the first base provider, so a second Init must not
        // replace it.
        if (baseProvider is not null)
        {
            QLog.LogWarning(prefix, "Service already initialized");
            return;
        }

        baseProvider = new AdMobProviderBase();
        bannerProvider = new AdMobBannerProvider(baseProvider);
        var service = QAds.Banner.RegisterAdProvider(bannerProvider);
        QAds.Interstitial.RegisterAdProvider(new AdMobInterstitialProvider(baseProvider));
        QAds.Rewarded.RegisterAdProvider(new AdMobRewardedProvider(baseProvider));
        baseProvider.SetAdsService(service);
        // Relayed through the static event, so listeners may subscribe before Init.
        baseProvider.OnPaidEvent += data => OnPaidEvent?.Invoke(data);
        QLog.Log(prefix, "Service initialized");
    }

    public static void ShowTestSuite() =>
        Installed("AdMob is not initialized yet, can't show test suite")?.ShowTestSuite();

    public static void EnableTestMode() =>
        Installed("AdMob is not initialized yet, can't enable test mode")?.EnableTestMode();

    public static bool SetBannerSize(AdMobBannerAdSize size)
    {
        // A size given too early is not stored; false tells the caller to set it again after Init.
        if (bannerProvider is null)
            QLog.LogWarning(prefix, "Can't SetBannerSize(), banner ads provider is not initialized");
        bannerProvider?.SetBannerSize(size);
        return bannerProvider is not null;
    }

    private static AdMobProviderBase? Installed(string errorIfNot)
    {
        if (baseProvider is null)
            QLog.LogError(prefix, errorIfNot);
        return baseProvider;
    }
}
