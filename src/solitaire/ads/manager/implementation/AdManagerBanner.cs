/*
 * Shows, hides and, if asked, keeps re-showing the banner of one placement. Start makes the banner
 * ready without waiting for a fetch, ShowAd asks the network to display it, and HandleShown
 * delivers the answer. Hiding goes through StartFetching, which takes the banner off the screen
 * and schedules the next fetch. Two flags record whether the network may hold a banner that needs
 * hiding, so they must keep in step with the requests sent to it.
 */
using Quay.Ads.Runtime.Implementation;
using Quay.Utils.Runtime.Logging;
using QuayEXT.AdsManager.Runtime.AdMediation;
using QuayEXT.AdsManager.Runtime.API;

namespace QuayEXT.AdsManager.Runtime.Implementation;

/// <summary>Manages a banner placement. A banner loads only when shown, so its fetch is a formality.</summary>
public sealed class AdManagerBanner(AdPlacementData data, QuayAdsService service) : AdManagerBase(data, service)
{
    /// <summary>
    /// True from the network's report that the banner is up until it is taken off; despite the
    /// name, a finished fetch does not set it.
    /// </summary>
    private bool didFetchBanner;
    /// <summary>
    /// Set from the show request on, so that a hide that comes before the network's answer is still
    /// passed to it.
    /// </summary>
    private bool isFetchingBanner;
    private bool tryShowBannerPersistent;

    public override void Start()
    {
        base.Start();
        // Set after base.Start, whose delay routine begins by putting the status to
        // WaitingForFetch.
        adStatus = AdStatus.ReadyToShow;
    }

    public override void Destroy()
    {
        // Read before TakeOffScreen clears the flag. The report goes out last, when a pending show
        // has been answered.
        var wasShown = didFetchBanner;
        TakeOffScreen();
        base.Destroy();
        if (wasShown)
            adsService.ReportBannerRemoved(shownPlacementId);
    }

    public override void ShowAd(Action<AdManagerCallback>? resultCallback, string? alternativeAdPlacement)
    {
        // A first fetch still to come would mark the banner as not shown, and then it could not be hidden.
        CancelDelayedFetch();
        isFetchingBanner = true;
        QLog.Log(logPrefix, "ShowAd " + PlacementId);
        // Stores the callback before the network is called, in case the answer arrives during that
        // call.
        base.ShowAd(resultCallback, alternativeAdPlacement);
        Mediation.ShowBanner(PlacementId);
    }

    public void ShowBannerPersistent(string placementId)
    {
        tryShowBannerPersistent = true;
        ShowAd(null, placementId);
    }

    public void HideBanner()
    {
        QLog.Log(logPrefix, "HideBanner " + PlacementId);
        // Cleared first, or the next completed fetch would bring the banner back.
        tryShowBannerPersistent = false;
        StartFetching();
    }

    protected override bool NativeIsReady() => Mediation.IsBannerReady(PlacementId);

    protected override void SubscribeToEvents()
    {
        Mediation.OnBannerShown += HandleShown;
        Mediation.OnBannerFetched += HandleFetched;
        Mediation.OnBannerHidden += HandleHidden;
    }

    protected override void UnsubscribeFromEvents()
    {
        Mediation.OnBannerShown -= HandleShown;
        Mediation.OnBannerFetched -= HandleFetched;
        Mediation.OnBannerHidden -= HandleHidden;
    }

    protected override void StartFetching()
    {
        QLog.Log(logPrefix, $"StartFetching {didFetchBanner} {isFetchingBanner}");
        TakeOffScreen();
        base.StartFetching();
    }

    protected override void Fetch()
    {
        base.Fetch();
        Mediation.FetchBanner(PlacementId);
    }

    protected override void HandleFetched(AdCallback data)
    {
        QLog.Log(logPrefix, $"HandleFetched {data.Result}");
        base.HandleFetched(data);
        if (tryShowBannerPersistent && data.PlacementId == PlacementId && data.Result == AdResult.Completed)
            ShowAd(showResponseCallbacks, shownPlacementId);
    }

    private void TakeOffScreen()
    {
        if (didFetchBanner || isFetchingBanner)
            Mediation.HideBanner(shownPlacementId);
        didFetchBanner = isFetchingBanner = false;
    }

    private void HandleShown(AdCallback data)
    {
        if (data.PlacementId != PlacementId)
            return;
        if (data.Result != AdResult.Completed)
        {
            // Nothing came up, so the refetch that HandleFailToShow sets off need not ask the
            // network to hide it.
            isFetchingBanner = false;
            QLog.Log(logPrefix, "HandleShown Failed " + PlacementId);
            HandleFailToShow();
            return;
        }

        QLog.Log(logPrefix, "HandleShown " + PlacementId);
        (didFetchBanner, currentFetchTimes) = (true, 0);
        // Uses up the callback, so a later HandleHidden resets the status and refetches without
        // answering twice.
        Answer(new AdManagerCallback(data.MediationId, PlacementId, data.HeightInPx));
    }

    private void HandleHidden(AdCallback data)
    {
        if (data.PlacementId != PlacementId)
            return;

        QLog.Log(logPrefix, "HandleHidden " + PlacementId);
        AdEnded(AdResult.Completed);
    }
}
