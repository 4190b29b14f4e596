/*
 * Puts an ad network behind calls that take a placement id and events that report how each call
 * came out. QuayAdsService waits for OnInitialize unless IsInitialized is already true, then
 * builds managers that fetch and show through these methods. Managers pick out their own events by
 * the placement id in the AdCallback, so it must be the id the call was made with.
 */
using Quay.Ads.Runtime.API;
using Quay.Ads.Runtime.Implementation;
using QuayEXT.AdsManager.Runtime.API;

namespace QuayEXT.AdsManager.Runtime.AdMediation;

/// <summary>An ad network as the ads manager drives it. A refused show is reported by its event, as failed.</summary>
public interface IAdMediation
{
    event Action? OnInitialize;
    /// <summary>
    /// Fetch events report failure as well as success: a result other than Completed makes the
    /// manager schedule another fetch.
    /// </summary>
    event Action<AdCallback>? OnBannerFetched;
    event Action<AdCallback>? OnBannerShown;
    event Action<AdCallback>? OnBannerClicked;
    event Action<AdCallback>? OnBannerHidden;
    event Action<AdCallback>? OnInterstitialEnded;
    event Action<AdCallback>? OnInterstitialFetched;
    event Action<AdCallback>? OnInterstitialClicked;
    event Action<AdCallback>? OnRewardedEnded;
    event Action<AdCallback>? OnRewardedFetched;
    event Action<AdCallback>? OnRewardedClicked;

    string MediationId { get; }

    bool IsInitialized { get; }

    AdsProviderConfig? AdsProviderConfig { get; }

    AdsMediator AdsMediation { get; }

    void Init();

    void CollectSensitiveData(bool consentStatus);

    void SetBannerPosition(BannerPosition position);

    void FetchBanner(string placementId);

    bool IsBannerReady(string placementId);

    void ShowBanner(string placementId);

    void HideBanner(string placementId);

    void FetchInterstitial(string placementId);

    bool IsInterstitialReady(string placementId);

    void ShowInterstitial(string placementId);

    void FetchRewarded(string placementId);

    void ShowRewarded(string placementId);

    bool IsRewardedReady(string placementId);
}
