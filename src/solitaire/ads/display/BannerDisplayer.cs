/*
 * Asks the ads manager for a banner and asks again after a failure, until the tries or the time
 * run out. Show resets the count and calls Request; the answer comes to HandleResult, which either
 * publishes the height or lets HandleFailure plan the next Request. Hide and a removal by the
 * manager both end in GiveRoomBack. CurrentBannerHeight is static, so displayers share the one
 * value, and it is set before OnBannerVisibleChange is raised so that listeners can read it.
 */
using Quay.Ads.Runtime.API;
using Quay.Ads.Runtime.Implementation;
using Quay.Utils.Runtime;
using QuayEXT.AdsManager.Runtime.API;
using AdEvents = Verd.Events.AnalyticsEvent;

namespace Oakline.Ads;

/// <summary>Shows the banner under the rules, trying a few times, and tells the screens its height.</summary>
public sealed class BannerDisplayer : AdDisplayer
{
    private bool isExpectingBanner;
    private bool isFaded;
    private int failCounter;
    private float requestTime;
    private BannerPosition currentPosition;
    private Routine? retry;

    public event Action<bool>? OnBannerVisibleChange;
    public event Action<IAdBlocker>? OnBlockerAdded;

    /// <summary>In pixels; 0 when no banner is up.</summary>
    public static float CurrentBannerHeight { get; private set; }

    public void Show(BannerPosition position)
    {
        if (!CanAdBeShown())
            return;

        (isExpectingBanner, requestTime, currentPosition, failCounter) = (true, Clock.RealTime, position, 0);
        Request();
    }

    public void Hide()
    {
        // Cleared first, so that a removal or failure reported during the calls below is ignored
        // and the room is given back once.
        isExpectingBanner = false;
        // A retry still waiting would bring the banner back after it was hidden.
        CoroutineManager.StopCoroutine(retry);
        QAdsManager.HideBanner(PlacementId);
        GiveRoomBack();
    }

    public void RegisterBlocker(VisibilityAdBlocker blocker)
    {
        if (!AdBlockers.Contains(blocker))
            AdBlockers.Add(blocker);
        OnBlockerAdded?.Invoke(blocker);
    }

    public void UnregisterBlocker(VisibilityAdBlocker? blocker) => AdBlockers.Remove(blocker!);

    protected override void OnStart()
    {
        QAds.Banner.OnClicked += HandleBannerClick;
        QAdsManager.OnBannerRemoved += HandleBannerRemoved;
    }

    protected override void OnDestroy()
    {
        QAds.Banner.OnClicked -= HandleBannerClick;
        QAdsManager.OnBannerRemoved -= HandleBannerRemoved;
    }

    protected override void OnFinishSendEvent(AdResult result, string? provider) =>
        AdEvents.BannerDisplayedEvent(PlacementId, provider);

    private void HandleBannerClick(IBannerCallbackData data)
    {
        AdEvents.BannerClickEvent(PlacementId, data.ProviderId);
        HandleClick();
    }

    // The screens would otherwise keep an empty strip for a banner that the ads manager has taken away.
    private void HandleBannerRemoved(AdsManagerFetchCallbackData removed)
    {
        if (!isExpectingBanner || removed.PlacementId != PlacementId)
            return;

        isExpectingBanner = false;
        GiveRoomBack();
    }

    private void GiveRoomBack()
    {
        CurrentBannerHeight = 0;
        if (isFaded)
            FinishFading();
        OnBannerVisibleChange?.Invoke(false);
    }

    private void Request()
    {
        CoroutineManager.StopCoroutine(retry);
        QAdsManager.ShowBanner(PlacementId, HandleResult, currentPosition);
    }

    private void HandleResult(AdManagerCallback answer)
    {
        if (answer.Result == AdResult.Failed)
        {
            HandleFailure();
            return;
        }

        FinishFading();
        isFaded = false;
        CurrentBannerHeight = answer.HeightInPx;
        OnBannerVisibleChange?.Invoke(true);
        OnAdSuccess(AdResult.Completed, answer.ProviderId);
    }

    private void HandleFailure()
    {
        if (!isExpectingBanner)
            return;

        // Counted from Show, not from the last try, so slow answers use up the same time limit.
        var waited = Clock.RealTime - requestTime;
        // Checked before the division below, so a limit of 0 or 1 gives up on the first failure
        // and never divides by zero.
        if (++failCounter >= config.MaxFetchRetries || waited >= config.MaxWaitingTime)
        {
            if (isFaded)
                FinishFading();
            return;
        }

        if (config.HasFade && !isFaded)
        {
            isFaded = true;
            Fade();
        }

        // Tries are spread evenly over the waiting time. With 6 seconds and 3 tries, a first
        // failure at 0.5 gives 6 / 3 * 1 - 0.5 = 1.5, so the next request goes out at 2 seconds; a
        // first failure at 2.5 gives -0.5 and asks again at once.
        var wait = config.MaxWaitingTime / config.MaxFetchRetries * failCounter - waited;
        if (wait > 0)
            retry = CoroutineManager.StartCoroutine(RequestAfter(wait));
        else
            Request();
    }

    private IEnumerator RequestAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Request();
    }
}
