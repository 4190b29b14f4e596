/*
 * Adapts the QAds facades to IAdMediation, with results delivered through events rather than
 * return values. The constructor hooks the facades and re-raises their events as AdCallback. The
 * Show methods pass the request on; if the facade refuses, they raise the matching event
 * themselves with Failed, inside the call, so listeners must be subscribed beforehand. Banner
 * failures arrive through OnBannerShown, so its listeners must read Result.
 */
using Quay.Ads.Runtime.API;
using Quay.Ads.Runtime.Implementation;
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;
using QuayEXT.AdsManager.Runtime.API;

namespace QuayEXT.AdsManager.Runtime.AdMediation;

/// <summary>The mediation over whichever providers are registered with <see cref="QAds"/>.</summary>
public class BaseAdMediation : IAdMediation
{
    public const float BANNER_HEIGHT = 50;

    private static readonly QLogPrefix prefix = new(QAds.Prefix, nameof(BaseAdMediation));

    private AdsProviderConfig? adsConfig;
    private BannerPosition bannerPosition = BannerPosition.BottomCenter;

    public BaseAdMediation()
    {
        // The lambdas read the event fields when they fire, so listeners may subscribe after
        // construction. The handlers are not removed here, so the facades keep this instance
        // alive.
        QAds.OnAdsServiceInitialized += () => OnInitialize?.Invoke();
        // Banner events are given their result here; the full-screen events below carry their own
        // in data.Result.
        QAds.Banner.OnShown += data => OnBannerShown?.Invoke(From(data, AdResult.Completed));
        QAds.Banner.OnFailed += HandleBannerFailed;
        QAds.Banner.OnClicked += data => OnBannerClicked?.Invoke(From(data, AdResult.Completed));
        QAds.Banner.OnHidden += data => OnBannerHidden?.Invoke(From(data, AdResult.Completed));
        QAds.Interstitial.OnClicked += data => OnInterstitialClicked?.Invoke(From(data));
        QAds.Interstitial.OnFetched += data => OnInterstitialFetched?.Invoke(From(data));
        QAds.Interstitial.OnEnded += data => OnInterstitialEnded?.Invoke(From(data));
        QAds.Rewarded.OnClicked += data => OnRewardedClicked?.Invoke(From(data));
        QAds.Rewarded.OnFetched += data => OnRewardedFetched?.Invoke(From(data));
        QAds.Rewarded.OnEnded += data => OnRewardedEnded?.Invoke(From(data));
    }

    public event Action? OnInitialize;
    public event Action<AdCallback>? OnBannerFetched;
    public event Action<AdCallback>? OnBannerShown;
    public event Action<AdCallback>? OnBannerClicked;
    public event Action<AdCallback>? OnBannerHidden;
    public event Action<AdCallback>? OnInterstitialEnded;
    public event Action<AdCallback>? OnInterstitialFetched;
    public event Action<AdCallback>? OnInterstitialClicked;
    public event Action<AdCallback>? OnRewardedEnded;
    public event Action<AdCallback>? OnRewardedFetched;
    public event Action<AdCallback>? OnRewardedClicked;

    /// <summary>
    /// Banner events and refusals carry this name, while the full-screen events passed on carry the
    /// ProviderId from their data.
    /// </summary>
    public virtual string MediationId => QAds.Banner.GetAdProviderName();
    public virtual bool IsInitialized => QAds.IsAdsServiceInitialized();
    /// <summary>
    /// A found config is kept; while none is found, each read searches and logs again.
    /// </summary>
    public virtual AdsProviderConfig? AdsProviderConfig => adsConfig ??= FindProviderConfig();

    public virtual AdsMediator AdsMediation
    {
        get
        {
            // A missing config is logged but not fatal: the result is then Other.
            if (QAdsManager.Config is null)
                QLog.LogError(prefix, "No ads manager config");
            return QAdsManager.Config?.AdsProvider ?? AdsMediator.Other;
        }
    }

    // The providers start themselves when they are registered.
    public virtual void Init() { }

    public virtual void CollectSensitiveData(bool consentStatus) => QAds.CollectSensitiveData(consentStatus);

    /// <summary>
    /// Only stored here; the next ShowBanner uses it.
    /// </summary>
    public virtual void SetBannerPosition(BannerPosition position) => bannerPosition = position;

    /// <summary>
    /// Nothing is loaded: success is raised before the method returns, with the fixed
    /// BANNER_HEIGHT. The height of the banner on screen comes later, with OnBannerShown.
    /// </summary>
    public virtual void FetchBanner(string placementId) => OnBannerFetched?.Invoke(
        new AdCallback(placementId, MediationId, Result: AdResult.Completed, HeightInPx: BANNER_HEIGHT));

    /// <summary>
    /// With no fetch to wait for, readiness is that of the service, whatever the placement.
    /// </summary>
    public virtual bool IsBannerReady(string placementId) => IsInitialized;

    public virtual void ShowBanner(string placementId)
    {
        if (!QAds.Banner.Show(placementId, bannerPosition))
            OnBannerShown?.Invoke(Refused(placementId));
    }

    /// <summary>
    /// The facade's Hide takes no placement, so the argument does not narrow what is hidden.
    /// </summary>
    public virtual void HideBanner(string placementId) => QAds.Banner.Hide();

    public virtual void FetchInterstitial(string placementId) => QAds.Interstitial.Fetch(placementId);

    public virtual bool IsInterstitialReady(string placementId) => QAds.Interstitial.IsReady(placementId);

    public virtual void ShowInterstitial(string placementId)
    {
        if (!QAds.Interstitial.TryShow(placementId))
            OnInterstitialEnded?.Invoke(Refused(placementId));
    }

    public virtual void FetchRewarded(string placementId)
    {
        QLog.Log(prefix, "FetchRewarded");
        QAds.Rewarded.Fetch(placementId);
    }

    public virtual void ShowRewarded(string placementId)
    {
        if (!QAds.Rewarded.TryShow(placementId))
            OnRewardedEnded?.Invoke(Refused(placementId));
    }

    public virtual bool IsRewardedReady(string placementId) => QAds.Rewarded.IsReady(placementId);

    private static AdsProviderConfig? FindProviderConfig()
    {
        var configs = QConfigs.GetConfigsByBaseClass<AdsProviderConfig>();
        if (configs.Count == 0)
            QLog.LogError(prefix, "No ads mediation config");

        var provider = QAds.Interstitial.GetAdProviderName();
        // A provider called Abc matches a config named MyAbcSettings, in any letter case. With no
        // match the first config is used, and with an empty list the result is null.
        return configs.Find(config => config.Name.Contains(provider, StringComparison.OrdinalIgnoreCase))
            ?? configs.FirstOrDefault();
    }

    private static AdCallback From(IAdCallbackData data) => new(data.PlacementId, data.ProviderId, Result: data.Result);

    private AdCallback From(IBannerCallbackData data, AdResult result) =>
        new(data.PlacementId, MediationId, Result: result, HeightInPx: data.HeightInPx);

    private AdCallback Refused(string placementId) => new(placementId, MediationId, Result: AdResult.Failed);

    private void HandleBannerFailed(IBannerCallbackData data)
    {
        QLog.Log(prefix, "OnFailed " + data.PlacementId);
        // Sent as a shown event with Failed, the same way as a refusal in ShowBanner.
        OnBannerShown?.Invoke(From(data, AdResult.Failed));
    }
}
