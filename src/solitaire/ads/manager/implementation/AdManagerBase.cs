/*
 * Runs the life of one placement's ad: wait, fetch, ready, show, and round again. Start subscribes
 * to the mediation's events and schedules a fetch; a completed fetch makes the ad ready and
 * announces it, and a failed one schedules another. ShowAd records the caller's callback and id,
 * the subclass then calls the network, and AdEnded answers and starts the next round. The ShowAd
 * and Fetch overrides call the base method before the network, so that the state is set when a
 * reply comes.
 */
using Quay.Ads.Runtime.Implementation;
using Quay.Utils.Runtime;
using Quay.Utils.Runtime.Logging;
using QuayEXT.AdsManager.Runtime.AdMediation;
using QuayEXT.AdsManager.Runtime.API;

namespace QuayEXT.AdsManager.Runtime.Implementation;

/// <summary>Keeps an ad of one placement loaded, backing off after failures, and answers each show once.</summary>
public abstract class AdManagerBase
{
    /// <summary>
    /// Floors, in seconds, for the configured delays: a long delay of 2 becomes 5. A short delay of
    /// 0 skips its floor and waits two frames.
    /// </summary>
    public const float MINIMUM_LONG_FETCH_TIME = 5;
    public const float MINIMUM_SHORT_FETCH_TIME = 1;

    protected readonly QuayAdsService adsService;
    protected readonly QLogPrefix logPrefix;
    protected AdStatus adStatus;
    /// <summary>
    /// Fetches since the last success. With FetchShortTimes at 3, the first fetch and three retries
    /// use the short delay; after the fourth failure the count is 4, which exceeds 3, and the long
    /// delay applies.
    /// </summary>
    protected int currentFetchTimes;
    protected Action<AdManagerCallback>? showResponseCallbacks;
    /// <summary>
    /// The id that the latest show was asked for by, which may be an alternative one; the results
    /// AdEnded sends carry it back.
    /// </summary>
    protected string shownPlacementId;

    private readonly AdPlacementData adPlacementData;
    private readonly List<string> alternativePlacements = [];
    /// <summary>
    /// Non-null while a fetch is scheduled, which keeps StartFetching from scheduling a second one.
    /// </summary>
    private Routine? delayFetchCoroutine;

    protected AdManagerBase(AdPlacementData adPlacementData, QuayAdsService adsService)
    {
        (this.adPlacementData, this.adsService) = (adPlacementData, adsService);
        shownPlacementId = adPlacementData.PlacementId;
        logPrefix = new QLogPrefix(QAdsManager.Prefix, GetType().Name);
    }

    public event Action<AdsManagerFetchCallbackData>? OnAdFetch;

    protected enum AdStatus
    {
        WaitingForFetch,
        Fetching,
        ReadyToShow,
        Showing,
    }

    protected string PlacementId => adPlacementData.PlacementId;
    protected IAdMediation Mediation => adsService.Mediation;

    public virtual void Start()
    {
        // Subscribed before the fetch is scheduled, so that its reply is not missed.
        SubscribeToEvents();
        StartFetching();
    }

    /// <summary>Retires the manager. A show under way will not be heard of again, so it ends as failed.</summary>
    public virtual void Destroy()
    {
        OnAdFetch = null;
        CancelDelayedFetch();
        UnsubscribeFromEvents();
        // Has no effect when no show awaits an answer, since Answer then finds no callback.
        SendAdEvent(AdResult.Failed, shownPlacementId);
    }

    /// <summary>Whether an ad can be shown now; finding that it has expired starts a new fetch.</summary>
    public bool IsReady()
    {
        // The network is asked last, and just about an ad held to be ready, so one that is still
        // loading or on show is not taken for expired.
        if (adStatus == AdStatus.ReadyToShow && CanAdExpire() && !NativeIsReady())
        {
            QLog.LogWarning(logPrefix, "Ad did expired - fetch new one " + PlacementId);
            StartFetching();
        }

        // Read again, because the refetch above can have changed the status.
        return adStatus == AdStatus.ReadyToShow;
    }

    public bool CanAdExpire() => Mediation.AdsMediation != AdsMediator.TarrowAds;

    public string GetAdMediationName() => Mediation.MediationId;

    public bool ContainsPlacement(string placementId) => alternativePlacements.Contains(placementId);

    /// <summary>Serves one more placement that has the same ad unit.</summary>
    public void AddAlternativePlacement(string placementId)
    {
        // The shared ad may have been announced before this id joined, so if it is ready it is
        // announced for the new id here.
        alternativePlacements.Add(placementId);
        if (adStatus == AdStatus.ReadyToShow)
            AnnounceFetch(placementId);
    }

    public virtual void ShowAd(Action<AdManagerCallback>? resultCallback, string? alternativeAdPlacement)
    {
        (adStatus, showResponseCallbacks) = (AdStatus.Showing, resultCallback);
        // An id that is not in the list falls back to the manager's own.
        shownPlacementId = alternativePlacements.Find(id => id == alternativeAdPlacement) ?? PlacementId;
    }

    public void AdEnded(AdResult result)
    {
        // The status leaves Showing before the callback runs, so a callback that asks at once for
        // the same placement finds it not ready. The refetch follows the answer.
        adStatus = AdStatus.WaitingForFetch;
        SendAdEvent(result, shownPlacementId);
        StartFetching();
    }

    public void HandleFailToShow() => AdEnded(AdResult.Failed);

    protected abstract bool NativeIsReady();

    protected abstract void SubscribeToEvents();

    protected abstract void UnsubscribeFromEvents();

    protected virtual void StartFetching()
    {
        if (delayFetchCoroutine is not null)
            QLog.Log(logPrefix, "Another Coroutine is running");
        else
            delayFetchCoroutine = CoroutineManager.StartCoroutine(FetchAfterDelay());
    }

    protected void CancelDelayedFetch()
    {
        CoroutineManager.StopCoroutine(delayFetchCoroutine);
        // Without this, StartFetching would take the stopped routine for a running one and
        // schedule nothing.
        delayFetchCoroutine = null;
    }

    protected virtual void Fetch()
    {
        QLog.Log(logPrefix, $"Fetch {PlacementId} {adPlacementData.AppId}");
        adStatus = AdStatus.Fetching;
        currentFetchTimes++;
    }

    protected virtual void HandleFetched(AdCallback data)
    {
        // One event serves the placements of a kind together, so each manager picks out its own.
        if (data.PlacementId != PlacementId)
            return;

        QLog.Log(logPrefix, $"OnFetched {PlacementId} Result: {data.Result}");
        if (data.Result != AdResult.Completed)
        {
            // The count is left as it is, so repeated failures lead to the long delay.
            StartFetching();
            return;
        }

        (adStatus, currentFetchTimes) = (AdStatus.ReadyToShow, 0);
        AnnounceFetch(PlacementId);
        alternativePlacements.ForEach(AnnounceFetch);
    }

    protected void HandleEnded(AdCallback data)
    {
        if (data.PlacementId != PlacementId)
            return;

        QLog.Log(logPrefix, $"ad show {PlacementId} Result: {data.Result}");
        AdEnded(data.Result);
    }

    protected void SendAdEvent(AdResult result, string placementId) =>
        Answer(new AdManagerCallback(GetAdMediationName(), placementId, result));

    // The callback is cleared first, since it may ask for the next show.
    protected void Answer(AdManagerCallback answer)
    {
        (var callback, showResponseCallbacks) = (showResponseCallbacks, null);
        if (callback is not null)
            Log.Guard(answer, callback);
    }

    private void AnnounceFetch(string placementId) =>
        OnAdFetch?.Invoke(new AdsManagerFetchCallbackData(GetAdMediationName(), placementId));

    private IEnumerator FetchAfterDelay()
    {
        adStatus = AdStatus.WaitingForFetch;
        var config = adsService.ManagerConfig;
        if (currentFetchTimes > config.FetchShortTimes)
            yield return Wait.Seconds(Math.Max(config.DelayBetweenFetchLong, MINIMUM_LONG_FETCH_TIME));
        else if (config.DelayBetweenFetchShort != 0)
            yield return Wait.Seconds(Math.Max(config.DelayBetweenFetchShort, MINIMUM_SHORT_FETCH_TIME));
        else
            yield return null;

        yield return null;
        // Cleared before Fetch, so that a failure reported during that call can schedule the next
        // try.
        delayFetchCoroutine = null;
        Fetch();
    }
}
