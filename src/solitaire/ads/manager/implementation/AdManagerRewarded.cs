using Quay.Ads.Runtime.Implementation;
using Quay.Utils.Runtime.Logging;
using QuayEXT.AdsManager.Runtime.API;

namespace QuayEXT.AdsManager.Runtime.Implementation;

/// <summary>Manages a placement of rewarded ads.</summary>
public class AdManagerRewarded(AdPlacementData data, QuayAdsService service) : AdManagerBase(data, service)
{
    public override void ShowAd(Action<AdManagerCallback>? resultCallback, string? alternativeAdPlacement)
    {
        base.ShowAd(resultCallback, alternativeAdPlacement);
        Mediation.ShowRewarded(PlacementId);
    }

    protected override bool NativeIsReady()
    {
        QLog.Log(logPrefix, "NativeIsReady " + PlacementId);
        return Mediation.IsRewardedReady(PlacementId);
    }

    protected override void Fetch()
    {
        base.Fetch();
        Mediation.FetchRewarded(PlacementId);
    }

    protected override void SubscribeToEvents()
    {
        Mediation.OnRewardedFetched += HandleFetched;
        Mediation.OnRewardedEnded += HandleEnded;
    }

    protected override void UnsubscribeFromEvents()
    {
        Mediation.OnRewardedFetched -= HandleFetched;
        Mediation.OnRewardedEnded -= HandleEnded;
    }
}
