/*
 * Gives the game one entry point for rewarded ads: show, ready and fetch calls go to the service,
 * while RegisterAdProvider fills the service's slot and relays that provider's events through the
 * inherited ones, so subscribers stay attached when the provider changes.
 */
namespace Quay.Ads.Runtime.API;

/// <summary>The rewarded ads of whichever provider is registered.</summary>
public sealed class QRewarded(IAdsService service) : QVideoAds
{
    public IAdsService RegisterAdProvider(IRewardedAdProvider provider)
    {
        // Detaching first stops a replaced provider from raising events here, and stops one
        // registered twice from relaying each event twice.
        if (service.RewardedAdProvider is { } old)
        {
            old.OnRewardedEnded -= RelayEnded;
            old.OnRewardedFetched -= RelayFetched;
            old.OnRewardedClicked -= RelayClicked;
        }

        service.RewardedAdProvider = provider;
        provider.OnRewardedEnded += RelayEnded;
        provider.OnRewardedFetched += RelayFetched;
        provider.OnRewardedClicked += RelayClicked;
        return service;
    }

    public bool TryShow(string? placementId = null) => service.TryShowRewarded(placementId);

    public bool IsReady(string? placementId = null) => service.IsRewardedReady(placementId);

    public void Fetch(string? placementId = null) => service.FetchRewarded(placementId);

    public string GetAdProviderName() => service.RewardedAdProvider?.ProviderId ?? QAds.UNKNOWN_PROVIDER;
}
