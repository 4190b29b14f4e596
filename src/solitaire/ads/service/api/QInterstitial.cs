/*
 * Offers interstitials through the service and connects the registered provider's events to the
 * relay methods inherited from QVideoAds. Showing, readiness and fetching go to the service, where
 * a null placement id means the default placement.
 */
namespace Quay.Ads.Runtime.API;

/// <summary>The interstitial ads of whichever provider is registered.</summary>
public sealed class QInterstitial(IAdsService service) : QVideoAds
{
    public IAdsService RegisterAdProvider(IInterstitialAdProvider provider)
    {
        // Detaching comes before the service's provider is overwritten, as that property holds the
        // reference needed to reach the old one.
        if (service.InterstitialAdProvider is { } old)
        {
            old.OnInterstitialEnded -= RelayEnded;
            old.OnInterstitialFetched -= RelayFetched;
            old.OnInterstitialClicked -= RelayClicked;
        }

        service.InterstitialAdProvider = provider;
        provider.OnInterstitialEnded += RelayEnded;
        provider.OnInterstitialFetched += RelayFetched;
        provider.OnInterstitialClicked += RelayClicked;
        return service;
    }

    public bool TryShow(string? placementId = null) => service.TryShowInterstitial(placementId);

    public bool IsReady(string? placementId = null) => service.IsInterstitialReady(placementId);

    public void Fetch(string? placementId = null) => service.FetchInterstitial(placementId);

    public string GetAdProviderName() => service.InterstitialAdProvider?.ProviderId ?? QAds.UNKNOWN_PROVIDER;
}
