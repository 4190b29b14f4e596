using Quay.Ads.Runtime.Implementation;
using QuayEXT.AdsManager.Runtime.AdMediation;

namespace QuayEXT.AdsManager.Runtime.Implementation;

/// <summary>A rewarded manager that waits its turn to fetch, for a network that loads one such ad at a time.</summary>
public sealed class AdManagerRewardedQueue(AdPlacementData data, QuayAdsService service)
    : AdManagerRewarded(data, service)
{
    public void TryFetch()
    {
        if (adStatus != AdStatus.Fetching)
            StartFetching();
    }

    protected override void StartFetching()
    {
        adStatus = AdStatus.WaitingForFetch;
        if (adsService.CanFetchRewardedAd(PlacementId))
            base.StartFetching();
    }

    protected override void HandleFetched(AdCallback data)
    {
        if (data.PlacementId != PlacementId)
            return;

        adStatus = AdStatus.WaitingForFetch;
        adsService.RemoveFromRewardedAdQueue(PlacementId);
        base.HandleFetched(data);
    }
}
