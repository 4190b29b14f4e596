/*
 * Adds to the shared fetch and show path the state that rewarded ads need. CreateAd marks a fetch
 * as running until OnLoadEnded, and OnShowing marks a show as running and starts WaitForEnd. The
 * ad's events then set the reward flag and clear the showing flag, and the routine turns the two
 * into one ended event.
 */
using Quay.Ads.Runtime.API;
using Quay.Ads.Runtime.Implementation;
using Quay.Utils.Runtime;
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform.Ads;

namespace Quay.AdsAdMobMediation.Runtime.Implementation;

/// <summary>Provides rewarded ads, one load and one show at a time; one closed before its reward is skipped.</summary>
public sealed class AdMobRewardedProvider(AdMobProviderBase baseProvider)
    : AdMobVideoProvider<RewardedAd>(baseProvider, PlacementType.Rewarded), IRewardedAdProvider
{
    private bool isRewardedCompleted;
    private bool isAdShowing;
    private bool isAdFetching;
    private RewardedAd? showingAd;
    private Routine? waitForEnd;

    public event Action<IAdCallbackData>? OnRewardedEnded;
    public event Action<IAdCallbackData>? OnRewardedFetched;

    // The network does not report clicks on rewarded ads.
    public event Action<IAdCallbackData>? OnRewardedClicked { add { } remove { } }

    /// <summary>
    /// A second fetch would destroy the ad still loading, and Post would then drop its outcome.
    /// Refusing it makes the base report Failed for that call instead.
    /// </summary>
    protected override bool CanFetch => IsInitialized && !isAdFetching;

    // An ad that a fetch replaced while it showed will never report its close.
    protected override bool CanShow => IsInitialized && (!isAdShowing || !showingAd.IsAlive());

    public void KillWaitForEndCoroutine() => CoroutineManager.StopCoroutine(waitForEnd);

    protected override RewardedAd CreateAd(string unitId, string placementId)
    {
        // The base calls this only once CanFetch has allowed the fetch, so the flag goes up
        // exactly when a load is about to begin.
        isAdFetching = true;
        var ad = new RewardedAd(unitId);
        ad.RewardEarned += Logged(
            ad, "Rewarded ad completed, placementId: " + placementId, () => isRewardedCompleted = true);
        ad.Closed += Logged(ad, "Rewarded ad closed, placementId: " + placementId, () => isAdShowing = false);
        ad.FailedToShow += message => Post(ad, () =>
        {
            QLog.LogWarning(logPrefix, $"Failed to complete Rewarded ad, placementId: {placementId}, error: {message}");
            // Releases WaitForEnd as a close does, so an ad that fails to show without a reward
            // ends as Skipped.
            isAdShowing = false;
        });
        return ad;
    }

    protected override void OnLoadEnded() => isAdFetching = false;

    protected override void RaiseFetched(AdCallbackData data) => OnRewardedFetched?.Invoke(data);

    /// <summary>
    /// The second part is True when the placement has no ad at all, and False when it has one that
    /// is not loaded.
    /// </summary>
    protected override string DescribeNotReady(string placementId) => $"{placementId} {!ads.ContainsKey(placementId)}";

    protected override void OnShowing(string placementId)
    {
        (isRewardedCompleted, isAdShowing, showingAd) = (false, true, ads[placementId]);
        // Without this, a wait left over from a replaced ad would go on beside the new one and
        // both would raise the ended event.
        KillWaitForEndCoroutine();
        waitForEnd = CoroutineManager.StartCoroutine(WaitForEnd(placementId));
    }

    private IEnumerator WaitForEnd(string placementId)
    {
        yield return Wait.Until(() => !isAdShowing);
        OnRewardedEnded?.Invoke(Data(placementId, isRewardedCompleted ? AdResult.Completed : AdResult.Skipped));
    }
}
