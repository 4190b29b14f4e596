namespace Quay.Ads.Runtime.API;

/// <summary>Holds one provider for each kind of ad. A null placement id means the kind's default placement.</summary>
public interface IAdsService
{
    bool IsServiceInitialized { get; }

    IBannerAdProvider? BannerAdProvider { get; set; }

    IInterstitialAdProvider? InterstitialAdProvider { get; set; }

    IRewardedAdProvider? RewardedAdProvider { get; set; }

    void CollectSensitiveData(bool consentStatus);

    bool ShowBanner(BannerPosition position);

    bool ShowBanner(string placementId, BannerPosition position);

    void HideBanner();

    bool TryShowInterstitial(string? placementId = null);

    bool IsInterstitialReady(string? placementId = null);

    void FetchInterstitial(string? placementId = null);

    bool TryShowRewarded(string? placementId = null);

    bool IsRewardedReady(string? placementId = null);

    void FetchRewarded(string? placementId = null);

    /// <summary>Called by a provider when its network is ready.</summary>
    void ServiceInitialized();

    void RegisterToInitializationEvent(Action callback);
}
