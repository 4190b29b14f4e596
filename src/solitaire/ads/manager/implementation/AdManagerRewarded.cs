/*
 * Binds AdManagerVideo to the rewarded calls and events of the service's mediation;
 * AdManagerRewardedQueue builds on it to make fetches take turns.
 */
using Quay.Ads.Runtime.Implementation;

namespace QuayEXT.AdsManager.Runtime.Implementation;

/// <summary>Manages a placement of rewarded ads.</summary>
public class AdManagerRewarded(AdPlacementData data, QuayAdsService service) : AdManagerVideo(
    data,
    service,
    service.Mediation.FetchRewarded,
    service.Mediation.IsRewardedReady,
    service.Mediation.ShowRewarded)
{
    protected override void SubscribeToEvents()
    {
        Mediation.OnRewardedFetched += HandleFetched;
        Mediation.OnRewardedEnded += HandleEnded;
    }

    protected override void UnsubscribeFromEvents()
    {
        // Handlers left subscribed here would let a destroyed manager schedule new fetches.
        Mediation.OnRewardedFetched -= HandleFetched;
        Mediation.OnRewardedEnded -= HandleEnded;
    }
}
