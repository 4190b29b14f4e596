/*
 * Binds AdManagerVideo to the interstitial calls and events of the service's mediation, and leaves
 * status, scheduling and answers to the base classes.
 */
using Quay.Ads.Runtime.Implementation;

namespace QuayEXT.AdsManager.Runtime.Implementation;

/// <summary>Manages a placement of interstitial ads.</summary>
public sealed class AdManagerInterstitial(AdPlacementData data, QuayAdsService service) : AdManagerVideo(
    data,
    service,
    service.Mediation.FetchInterstitial,
    service.Mediation.IsInterstitialReady,
    service.Mediation.ShowInterstitial)
{
    protected override void SubscribeToEvents()
    {
        Mediation.OnInterstitialFetched += HandleFetched;
        Mediation.OnInterstitialEnded += HandleEnded;
    }

    protected override void UnsubscribeFromEvents()
    {
        // Must mirror SubscribeToEvents, or a destroyed manager would go on reacting to events.
        Mediation.OnInterstitialFetched -= HandleFetched;
        Mediation.OnInterstitialEnded -= HandleEnded;
    }
}
