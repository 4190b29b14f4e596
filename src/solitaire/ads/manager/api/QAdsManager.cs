/*
 * Routes show and hide requests, made by placement id, to a list of services that each wrap one
 * mediation. Init creates the main service and puts it at the head of the list; alternative ones
 * may be registered before or after that, but shows are refused and fetch events not relayed until
 * Init has run. A show goes to the first service with an ad ready for the placement, and when
 * there is none the callback gets a failed result at once.
 */
using Quay.Ads.Runtime.API;
using Quay.Ads.Runtime.Implementation;
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;
using QuayEXT.AdsManager.Runtime.AdMediation;
using QuayEXT.AdsManager.Runtime.Implementation;

namespace QuayEXT.AdsManager.Runtime.API;

/// <summary>Shows ads by placement id. It keeps one loaded for each placement, and answers every show once.</summary>
public static class QAdsManager
{
    private const string FRAMEWORK_PROVIDER_ID = "Quay";

    /// <summary>
    /// Null until Init has got past its config check, and so what IsInitialized goes by.
    /// </summary>
    private static QuayAdsService? adsService;
    /// <summary>
    /// Kept so that a mediation registered later starts with the position already chosen.
    /// </summary>
    private static BannerPosition lastBannerPosition = BannerPosition.BottomCenter;

    public static event Action<AdsManagerFetchCallbackData>? OnAdFetch;

    /// <summary>Raised when the ads manager has taken a banner that was up off the screen by itself.</summary>
    /// <remarks>It does so when new placements replace the banner's manager.</remarks>
    public static event Action<AdsManagerFetchCallbackData>? OnBannerRemoved;

    public static QLogPrefix Prefix { get; } = new(nameof(QAdsManager));

    /// <summary>
    /// A config that is found is kept; while none is found, each read searches again.
    /// </summary>
    public static AdsManagerConfig? Config => field ??= QConfigs.FindConfig<AdsManagerConfig>();

    /// <summary>The main service and then the alternative ones, in the order in which they are asked.</summary>
    private static List<QuayAdsService> mediationsList => field ??= [];

    public static void AutoInit()
    {
        if (Config is { AutoInit: true })
            Init();
    }

    public static void Init()
    {
        if (Config is null)
        {
            QLog.LogError(Prefix, "AdsManagerConfig does not exist");
            return;
        }

        adsService = new QuayAdsService(new BaseAdMediation(), isAlternativeMediation: false);
        // Index 0 puts the main service ahead of alternatives registered before Init, so it is
        // asked first.
        mediationsList.Insert(0, adsService);
        adsService.OnAdFetch += RelayFetch;
        adsService.OnBannerRemoved += RelayBannerRemoved;
        QLog.Log(Prefix, "Service initialized");
    }

    public static bool IsInitialized() => adsService is not null;

    public static void RegisterAlternativeMediation(QuayAdsService service)
    {
        // A second entry would also subscribe the relays twice, and each event would then be
        // raised twice.
        if (mediationsList.Contains(service))
        {
            QLog.LogWarning(Prefix, "Don't add same mediation multiple times! mediation");
            return;
        }

        mediationsList.Add(service);
        service.SetBannerPosition(lastBannerPosition);
        service.OnAdFetch += RelayFetch;
        service.OnBannerRemoved += RelayBannerRemoved;
    }

    /// <summary>
    /// Not a pure query: a service that finds its ad expired starts a new fetch while answering.
    /// </summary>
    public static bool CanShowAd(string? placementId) => ReadyService(placementId) is not null;

    public static void ShowAd(string? placementId, Action<AdManagerCallback>? resultCallback)
    {
        if (ReadyService(placementId) is { } service)
            service.ShowAd(placementId, resultCallback);
        else
            resultCallback?.Invoke(new AdManagerCallback(FRAMEWORK_PROVIDER_ID, placementId, AdResult.Failed));
    }

    public static void ShowInterstitial(string placementId, Action<AdManagerCallback>? callback) =>
        ShowAd(placementId, callback);

    /// <summary>
    /// Before Init, or without such a placement, the default is null, which ShowAd answers with a
    /// failed result.
    /// </summary>
    public static void ShowInterstitial(Action<AdManagerCallback>? callback) =>
        ShowAd(adsService?.DefaultInterstitialPlacement, callback);

    public static void ShowRewarded(string placementId, Action<AdManagerCallback>? callback) =>
        ShowAd(placementId, callback);

    public static void ShowRewarded(Action<AdManagerCallback>? callback) =>
        ShowAd(adsService?.DefaultRewardedPlacement, callback);

    public static void ShowBanner(string? placementId, Action<AdManagerCallback>? callback) =>
        ShowAd(placementId, callback);

    public static void ShowBanner(string? placementId, Action<AdManagerCallback>? callback, BannerPosition position)
    {
        SetNewBannerPosition(position);
        ShowAd(placementId, callback);
    }

    public static void ShowBanner(Action<AdManagerCallback>? callback, BannerPosition position) =>
        ShowBanner(adsService?.DefaultBannerPlacement ?? "", callback, position);

    /// <summary>Shows a banner that comes back by itself after each failure, until it is hidden.</summary>
    public static bool ShowBannerPersistent(string placementId, BannerPosition position)
    {
        // Goes to the main service alone. The result says whether that service exists, not whether
        // the banner could be shown.
        adsService?.ShowBannerPersistent(placementId, position);
        return IsInitialized();
    }

    public static void HideBanner() => HideBanner(adsService?.DefaultBannerPlacement);

    /// <summary>
    /// A service that does not know the placement passes the filter too, but its HideBanner then
    /// finds no manager and does nothing.
    /// </summary>
    public static void HideBanner(string? placementId)
    {
        if (!IsInitialized())
        {
            QLog.LogWarning(Prefix, "AdsManagerIsNotInitialized");
            return;
        }

        // A banner that could be shown is not on the screen.
        foreach (var service in mediationsList.FindAll(service => !service.CanShowAd(placementId)))
            service.HideBanner(placementId);
    }

    public static bool SetNewBannerPosition(BannerPosition position)
    {
        // A position given before Init is refused and not stored, so the caller has to set it
        // again afterwards.
        if (!IsInitialized())
            return false;

        lastBannerPosition = position;
        mediationsList.ForEach(service => service.SetBannerPosition(position));
        return true;
    }

    /// <summary>
    /// List order decides between services: if the main one is still fetching and an alternative
    /// has the ad, the alternative shows it.
    /// </summary>
    private static QuayAdsService? ReadyService(string? placementId) =>
        IsInitialized() && !string.IsNullOrEmpty(placementId)
            ? mediationsList.Find(service => service.CanShowAd(placementId))
            : null;

    private static void RelayFetch(AdsManagerFetchCallbackData data)
    {
        if (IsInitialized())
            OnAdFetch?.Invoke(data);
    }

    private static void RelayBannerRemoved(AdsManagerFetchCallbackData data) => OnBannerRemoved?.Invoke(data);
}
