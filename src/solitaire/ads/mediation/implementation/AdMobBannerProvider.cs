/*
 * Turns each accepted show into a new banner: the old one is destroyed, another is built at the
 * current size, its events are joined, and then it is loaded and shown. The outcome comes back
 * later through HandleLoaded or HandleFailedToLoad. The field bannerStatus ties the steps
 * together: Loading refuses a second show, and Hide sets None so that a load ending afterwards is
 * not announced. These handlers go through Post, which drops the events of a destroyed banner, so
 * a replaced one cannot disturb the status.
 */
using Quay.Ads.Runtime.API;
using Quay.Ads.Runtime.Implementation;
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform.Ads;

namespace Quay.AdsAdMobMediation.Runtime.Implementation;

/// <summary>Shows one banner at a time, making a fresh one for each show.</summary>
public sealed class AdMobBannerProvider(AdMobProviderBase baseProvider)
    : AdMobAdProvider(baseProvider), IBannerAdProvider
{
    private BannerAd? banner;
    private AdPlacementData? lastShownBannerData;
    private AdMobBannerAdSize bannerSize = AdMobBannerAdSize.SmartBanner;
    private BannerLoadingStatus bannerStatus;

    public event Action<IBannerCallbackData>? OnBannerShown;
    public event Action<IBannerCallbackData>? OnBannerFailed;
    public event Action<IBannerCallbackData>? OnBannerClicked;
    public event Action<IBannerCallbackData>? OnBannerHidden;

    private enum BannerLoadingStatus
    {
        None,
        Loading,
        Loaded,
    }

    /// <summary>
    /// Built anew for each event from the last accepted show, so the height is the banner's at that
    /// moment, or 0 when there is no banner.
    /// </summary>
    private BannerCallbackData CallbackData =>
        new(ProviderId, lastShownBannerData?.PlacementId, banner?.SizeInPixels.Y ?? 0);

    /// <summary>
    /// SmartBanner, the initial size, has no arm of its own and takes the last one, 0 by 50.
    /// </summary>
    private Vector2 SizeInDp => bannerSize switch
    {
        AdMobBannerAdSize.Banner => new(320, 50),
        AdMobBannerAdSize.MediumRectangle => new(300, 250),
        AdMobBannerAdSize.IABBanner => new(468, 60),
        AdMobBannerAdSize.Leaderboard => new(728, 90),
        AdMobBannerAdSize.FullWidth => new(0, Display.IsLandscape ? 50 : 56),
        _ => new(0, 50),
    };

    /// <summary>
    /// Takes effect at the next accepted show, since a banner gets its size when it is built.
    /// </summary>
    public void SetBannerSize(AdMobBannerAdSize size) => bannerSize = size;

    public bool Show(BannerPosition position) => Show(Config.GetPlacementData(PlacementType.Banner), position);

    public bool Show(string placementId, BannerPosition position) =>
        Show(Config.GetPlacementData(placementId), position);

    public void Hide()
    {
        QLog.Log(logPrefix, "Hide banner ad");
        banner?.Hide();
        bannerStatus = BannerLoadingStatus.None;
    }

    private bool Show(AdPlacementData? data, BannerPosition position)
    {
        if (data is null || bannerStatus == BannerLoadingStatus.Loading || !IsInitialized)
            return false;

        QLog.Log(logPrefix, "Show Banner ad with placementId: " + data.PlacementId);
        banner?.Destroy();
        (bannerStatus, lastShownBannerData) = (BannerLoadingStatus.Loading, data);
        banner = new BannerAd(data.AppId, SizeInDp, position.ToAdMobBannerPosition());
        Subscribe(banner, data.PlacementId);
        banner.Load(baseProvider.CreateRequest());
        banner.Show();
        return true;
    }

    /// <summary>
    /// Paid skips Post because HandleAdPaidEvent moves to the main thread itself; earnings are
    /// therefore reported even if the banner has been destroyed meanwhile.
    /// </summary>
    private void Subscribe(BannerAd ad, string placementId)
    {
        ad.Loaded += () => Post(ad, HandleLoaded);
        ad.FailedToLoad += message => Post(ad, () => HandleFailedToLoad(message));
        ad.Opening += Logged(ad, "Banner ad clicked", () => OnBannerClicked?.Invoke(CallbackData));
        ad.Closed += Logged(ad, "Banner closed", () => OnBannerHidden?.Invoke(CallbackData));
        ad.LeavingApplication += Logged(ad, "Leaving app by click on Banner ad");
        ad.Paid += value =>
            baseProvider.HandleAdPaidEvent(PlacementType.Banner, placementId, ad.AdapterClassName, value);
    }

    private void HandleLoaded()
    {
        QLog.Log(logPrefix, $"Banner ad loaded, height: ${CallbackData.HeightInPx}");
        // None here means that Hide was called during the load, so no shown event may follow.
        if (bannerStatus == BannerLoadingStatus.None)
            return;

        bannerStatus = BannerLoadingStatus.Loaded;
        OnBannerShown?.Invoke(CallbackData);
    }

    private void HandleFailedToLoad(string message)
    {
        // Reset before the event is raised, so that a handler can call Show again at once without
        // being refused as still loading.
        bannerStatus = BannerLoadingStatus.None;
        QLog.LogWarning(logPrefix, "Failed to load banner ad with error: " + message);
        OnBannerFailed?.Invoke(CallbackData);
    }
}
