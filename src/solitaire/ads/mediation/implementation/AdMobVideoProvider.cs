/*
 * Carries the fetch and show path common to full-screen ads, leaving each kind to supply its ad,
 * its events and any extra limits through the overrides. Fetch replaces the placement's ad in the
 * shared dictionary and loads it, and EndLoad reports the outcome through RaiseFetched. TryShow
 * then shows that ad if it has loaded. A caller must therefore fetch and wait for a completed
 * result before showing.
 */
using Quay.Ads.Runtime.API;
using Quay.Ads.Runtime.Implementation;
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform.Ads;

namespace Quay.AdsAdMobMediation.Runtime.Implementation;

/// <summary>Keeps one full-screen ad for each placement, from its fetch until the next.</summary>
public abstract class AdMobVideoProvider<TAd>(AdMobProviderBase baseProvider, PlacementType type)
    : AdMobAdProvider(baseProvider), IVideoAdProvider where TAd : FullScreenAd
{
    /// <summary>
    /// Keyed by placement id. An entry stays after its ad is shown or fails to load, so check
    /// IsLoaded as well as presence.
    /// </summary>
    protected readonly Dictionary<string, TAd> ads = [];

    protected virtual bool CanFetch => IsInitialized;
    protected virtual bool CanShow => IsInitialized;

    public bool Show() => TryShow(Config.GetPlacementData(type)?.PlacementId);

    public bool Show(string placementId) => TryShow(Config.GetPlacementData(placementId)?.PlacementId);

    public bool IsReady() => IsReady(Config.GetPlacementData(type));

    public bool IsReady(string placementId) => IsReady(Config.GetPlacementData(placementId));

    public void Fetch() => Fetch(Config.GetPlacementData(type));

    public void Fetch(string placementId) => Fetch(Config.GetPlacementData(placementId));

    /// <summary>Makes an ad and joins the events that are peculiar to its kind.</summary>
    protected abstract TAd CreateAd(string unitId, string placementId);

    /// <summary>
    /// Called for failures as well as successes; the result in the data tells them apart.
    /// </summary>
    protected abstract void RaiseFetched(AdCallbackData data);

    protected virtual void OnLoadEnded() { }

    protected virtual void OnShowing(string placementId) { }

    protected virtual string DescribeNotReady(string placementId) => placementId;

    protected AdCallbackData Data(string placementId, AdResult result) => new(ProviderId, placementId, result);

    private bool IsReady(AdPlacementData? data) =>
        IsInitialized && data is not null && ads.GetValueOrDefault(data.PlacementId) is { IsLoaded: true };

    /// <summary>
    /// Returns false for an unknown placement, for a refusal by CanShow and for an ad that is not
    /// loaded; only the last logs a warning.
    /// </summary>
    private bool TryShow(string? id)
    {
        if (id is null || !CanShow)
            return false;

        QLog.Log(logPrefix, $"Show {type} ad with placementId: {id}");
        if (!ads.TryGetValue(id, out var ad) || !ad.IsLoaded)
        {
            QLog.LogWarning(logPrefix, $"Failed to show, {type} ad is not ready, placementId: {DescribeNotReady(id)}");
            return false;
        }

        // Must come before Show, so that the subclass has reset its state before the ad can report
        // anything.
        OnShowing(id);
        ad.Show();
        return true;
    }

    private void Fetch(AdPlacementData? data)
    {
        // An unknown placement ends here with no event, since there is no id to report.
        if (data?.PlacementId is not { } id)
            return;
        if (!CanFetch)
        {
            // Raised before Fetch returns, unlike the outcome of a real load, which arrives later
            // through Post.
            RaiseFetched(Data(id, AdResult.Failed));
            return;
        }

        QLog.Log(logPrefix, $"Fetch {type} ad with placementId: {id}");
        // Destroying the old ad also silences it, as Post skips work whose sender is destroyed.
        ads.GetValueOrDefault(id)?.Destroy();
        var ad = ads[id] = CreateAd(data.AppId, id);
        ad.Loaded += Logged(ad, $"{type} ad loaded, placementId: {id}", () => EndLoad(id, AdResult.Completed));
        ad.FailedToLoad += message => Post(ad, () =>
        {
            QLog.LogWarning(logPrefix, $"Failed to load {type} ad, placementId: {id}, error: {message}");
            EndLoad(id, AdResult.Failed);
        });
        ad.Opening += Logged(ad, $"{type} ad opened, placementId: {id}");
        ad.Paid += value => baseProvider.HandleAdPaidEvent(type, id, ad.AdapterClassName, value);
        // Comes last, so that the handlers are joined before the load can report its outcome.
        ad.Load(baseProvider.CreateRequest());
    }

    private void EndLoad(string placementId, AdResult result)
    {
        // Runs before the event, so that a handler that fetches again is not refused because of
        // the load just ended.
        OnLoadEnded();
        RaiseFetched(Data(placementId, result));
    }
}
