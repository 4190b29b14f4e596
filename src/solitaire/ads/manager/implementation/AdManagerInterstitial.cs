using Quay.Ads.Runtime.Implementation;
using Quay.Utils.Runtime.Logging;
using QuayEXT.AdsManager.Runtime.API;

namespace QuayEXT.AdsManager.Runtime.Implementation;

/// <summary>Manages a placement of interstitial ads.</summary>
public class AdManagerInterstitial(AdPlacementData data, QuayAdsService service) : AdManagerBase(data, service)
{
    public override void ShowAd(Action<AdManagerCallback>? resultCallback, string? alternativeAdPlacement)
    {
        base.ShowAd(resultCallback, alternativeAdPlacement);
        Mediation.ShowInterstitial(PlacementId);
    }

    protected override bool NativeIsReady()
    {
        QLog.Log(logPrefix, "NativeIsReady " + PlacementId);
        return Mediation.IsInterstitialReady(PlacementId);
    }

    protected override void Fetch()
    {
        base.Fetch();
        Mediation.FetchInterstitial(PlacementId);
    }

    protected override void SubscribeToEvents()
    {
        Mediation.OnInterstitialFetched += HandleFetched;
        Mediation.OnInterstitialEnded += HandleEnded;
    }

    protected override void UnsubscribeFromEvents()
    {
        Mediation.OnInterstitialFetched -= HandleFetched;
        Mediation.OnInterstitialEnded -= HandleEnded;
    }
}
