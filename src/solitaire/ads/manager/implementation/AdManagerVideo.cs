/*
 * Fetches, checks and shows through three delegates that a subclass binds to one kind of ad, while
 * AdManagerBase keeps the status and schedule. The network's replies come back through the
 * handlers that the subclass subscribes.
 */
using Quay.Ads.Runtime.Implementation;
using Quay.Utils.Runtime.Logging;
using QuayEXT.AdsManager.Runtime.API;

namespace QuayEXT.AdsManager.Runtime.Implementation;

/// <summary>Manages a placement of full-screen ads, through the mediation's three calls for their kind.</summary>
public abstract class AdManagerVideo(
    AdPlacementData data, QuayAdsService service, Action<string> fetch, Func<string, bool> isReady, Action<string> show)
    : AdManagerBase(data, service)
{
    public override void ShowAd(Action<AdManagerCallback>? resultCallback, string? alternativeAdPlacement)
    {
        base.ShowAd(resultCallback, alternativeAdPlacement);
        show(PlacementId);
    }

    protected override bool NativeIsReady()
    {
        QLog.Log(logPrefix, "NativeIsReady " + PlacementId);
        return isReady(PlacementId);
    }

    protected override void Fetch()
    {
        // Counts the attempt and sets Fetching before the network can reply.
        base.Fetch();
        fetch(PlacementId);
    }
}
