/*
 * Carries an attempt at a full-screen ad from request to result. ShowAdIfFetched checks the rules
 * and the connection, then TryShowAd shows a loaded ad, gives up, or starts WaitForFetch. A fetch
 * during that wait goes back through ShowAdIfFetched with no further wait allowed. Offline,
 * timed-out and failed attempts go to OnAdFinalize, other results to OnAdSuccess; subclasses draw
 * that line with IsAdFailure and choose the facade. The flags _isCheckingConnection and _isShowing
 * keep a second attempt from starting over a running one.
 */
using Oakline.Analytics;
using Oakline.Debugging;
using Quay.Ads.Runtime.API;
using Quay.Ads.Runtime.Implementation;
using Quay.TimeServer.Runtime.API;
using Quay.Utils.Runtime;
using QuayEXT.AdsManager.Runtime.API;
using AdEvents = Verd.Events.AnalyticsEvent;

namespace Oakline.Ads;

/// <summary>Shows a full-screen ad under the rules, after a short wait if need be. Each attempt ends once.</summary>
public abstract class VideoAdDisplayer : AdDisplayer
{
    /// <summary>Ties together the analytics events of one attempt.</summary>
    protected string uid = "";

    private Routine? _delayShowCoroutine;
    private bool _shouldSkipRetry;
    private bool _isCheckingConnection;
    private bool _isShowing;

    public static event Action? OnBeforeFade;
    public static event Action? OnBeforeShow;
    /// <summary>
    /// Raised for attempts that showed no ad too, so it can come without OnBeforeShow.
    /// </summary>
    public static event Action? OnAfterShow;
    public static event Action? OnConnectionError;

    public required CountedAnalytics countedAnalytics { get; init; }

    protected abstract string ProviderNameHandle { get; }

    /// <summary>The facade whose clicks are this displayer's.</summary>
    protected abstract QVideoAds Ads { get; }

    /// <summary>Starts an attempt, or takes over one that is under way, whose callback is then dropped.</summary>
    /// <param name="skipRetry">Give up at once when no ad is loaded.</param>
    public void ShowAdIfFetched(Action? adFinalizedCallback, bool skipRetry = false)
    {
        // Done before the guard below, as are the next two assignments, so a call during a
        // connection check hands its callback and retry choice to the check already running.
        StopWaitingForFetch();
        callback = adFinalizedCallback;
        // A waiting time of 0 leaves nothing to wait for, so it gives up at once like skipRetry;
        // the tolerance absorbs float rounding.
        _shouldSkipRetry = skipRetry || Math.Abs(config.MaxWaitingTime) < 1e-6f;
        if (_isCheckingConnection || _isShowing || !CanAdBeShown())
            return;

        // The check can take seconds, and the player must not play on in a game that the callback will replace.
        if (config.HasFade)
            Fade();
        // Set before the call: if the answer came inside it, a later assignment would leave the
        // flag true and block further attempts.
        _isCheckingConnection = true;
        QTimeServer.CheckInternetConnection(HandleConnection);
    }

    /// <summary>Shows at once, past the rules and the connection check.</summary>
    public void ForceShowAd(Action<AdManagerCallback>? resultCallback)
    {
        AdDisplayedEvent();
        QAdsManager.ShowAd(PlacementId, resultCallback + HandleResult);
    }

    protected abstract bool IsAdFailure(AdResult result);

    protected override void OnDestroy() => StopWaitingForFetch();

    protected override void OnAdDisplayed()
    {
        base.OnAdDisplayed();
        AdDisplayedEvent();
    }

    protected virtual void AdDisplayedEvent()
    {
        uid = Guid.NewGuid().ToString();
        AdEvents.VideoStartedEvent(PlacementId, ProviderNameHandle, uid);
    }

    protected override void OnAdFinalize(AdResult result, string? provider)
    {
        // Cleared first, so that a handler run below can start the next attempt without being
        // turned away by the guard in ShowAdIfFetched.
        _isShowing = false;
        base.OnAdFinalize(result, provider);
        OnAfterShow?.Invoke();
        RemoveOnClickListeners();
        countedAnalytics.LogOccurrence();
        FinishFading();
    }

    protected override void OnFinishSendEvent(AdResult result, string? provider)
    {
        if (result == AdResult.Completed)
            AdEvents.VideoFinishedEvent(PlacementId, provider, uid);
        else if (result == AdResult.Skipped)
            AdEvents.VideoStoppedEvent(PlacementId, provider, uid);
        else
            AdEvents.VideoAbortedEvent(PlacementId, provider, uid);
    }

    private void AddOnClickListeners() => Ads.OnClicked += HandleAdClick;

    private void RemoveOnClickListeners() => Ads.OnClicked -= HandleAdClick;

    private void HandleAdClick(IAdCallbackData data)
    {
        // The event belongs to the facade, not to one placement, so clicks on other placements are
        // filtered out.
        if (data.PlacementId == PlacementId)
            HandleClick();
    }

    private void HandleConnection(bool isOnline)
    {
        _isCheckingConnection = false;
        if (isOnline)
        {
            TryShowAd();
            return;
        }

        OnConnectionError?.Invoke();
        OnAdFinalize(AdResult.None, provider: null);
    }

    private void TryShowAd()
    {
        if (CanShow())
        {
            // The flag and the click handler must be in place before ShowAd, because an answer
            // given inside that call would already undo both in OnAdFinalize.
            _isShowing = true;
            AddOnClickListeners();
            OnBeforeShow?.Invoke();
            OnAdDisplayed();
            QAdsManager.ShowAd(PlacementId, HandleResult);
        }
        else if (_shouldSkipRetry)
        {
            OnAdFinalize(AdResult.None, provider: null);
        }
        else
        {
            TagLog.Log(this, "On delay try show " + PlacementId);
            _delayShowCoroutine = CoroutineManager.StartCoroutine(WaitForFetch());
        }
    }

    private IEnumerator WaitForFetch()
    {
        if (config.HasFade)
        {
            OnBeforeFade?.Invoke();
            Fade();
        }

        QAdsManager.OnAdFetch += HandleDelayedFetch;
        yield return Wait.RealSeconds(config.MaxWaitingTime);
        StopWaitingForFetch();
        OnAdFinalize(AdResult.None, provider: null);
    }

    private void StopWaitingForFetch()
    {
        QAdsManager.OnAdFetch -= HandleDelayedFetch;
        CoroutineManager.StopCoroutine(_delayShowCoroutine);
    }

    private void HandleDelayedFetch(AdsManagerFetchCallbackData data)
    {
        // With a limit of 5 seconds and a fetch at 2, the wait stops and the rules and connection
        // are checked again with the same callback. skipRetry means that an ad lost meanwhile ends
        // the attempt instead of starting another 5 seconds.
        if (data.PlacementId == PlacementId)
            ShowAdIfFetched(callback, skipRetry: true);
    }

    private void HandleResult(AdManagerCallback answer)
    {
        TagLog.Log(this, $"Ad {PlacementId} has ended with {answer.Result} result.");
        if (IsAdFailure(answer.Result))
            OnAdFinalize(answer.Result, provider: null);
        else
            OnAdSuccess(answer.Result, answer.ProviderId);
    }
}
