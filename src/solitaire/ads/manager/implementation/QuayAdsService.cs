/*
 * Turns a mediation's placement config into managers, and forwards show, hide and readiness calls
 * to the one that serves a placement. Managers are built once the mediation is initialized and
 * rebuilt when its config changes; until then lookups find nothing and shows fail. Placements with
 * the same ad unit can share a manager. Rewarded managers of the queueing kind also share a queue
 * here, in which the head alone may fetch and a reported result passes the turn on.
 */
using Quay.Ads.Runtime.API;
using Quay.Ads.Runtime.Implementation;
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;
using QuayEXT.AdsManager.Runtime.AdMediation;
using QuayEXT.AdsManager.Runtime.API;

namespace QuayEXT.AdsManager.Runtime.Implementation;

/// <summary>Builds a manager for each placement of one mediation, and routes calls to them.</summary>
public sealed class QuayAdsService
{
    private readonly AdsManagerConfig adsManagerConfig = QAdsManager.Config ?? new AdsManagerConfig();
    /// <summary>
    /// Keyed by placement id, shared ids included, so one manager can stand under several keys.
    /// </summary>
    private readonly Dictionary<string, AdManagerBase> ads = [];
    /// <summary>
    /// Rewarded placements waiting for an ad; the one at index 0 has the turn.
    /// </summary>
    private readonly List<string> rewardedAdsQueue = [];
    private readonly bool isAlternativeMediation;
    private readonly QLogPrefix prefix;
    private string? bannerPlacement;
    private string? interstitialPlacement;
    private string? rewardedPlacement;

    public QuayAdsService(IAdMediation mediation, bool isAlternativeMediation)
    {
        (Mediation, this.isAlternativeMediation) = (mediation, isAlternativeMediation);
        var name = isAlternativeMediation ? mediation.MediationId : nameof(QuayAdsService);
        prefix = new QLogPrefix(QAdsManager.Prefix, name);
        // A mediation that is already initialized may not raise OnInitialize again, so its
        // managers are built at once.
        if (mediation.IsInitialized)
            HandleAdsServiceInitialized();
        else
            mediation.OnInitialize += HandleAdsServiceInitialized;
    }

    public event Action<AdsManagerFetchCallbackData>? OnAdFetch;

    /// <summary>Raised when a banner that was up has been taken down unasked, as a rebuild does.</summary>
    public event Action<AdsManagerFetchCallbackData>? OnBannerRemoved;

    public IAdMediation Mediation { get; }
    public AdsManagerConfig ManagerConfig => adsManagerConfig;
    public string? DefaultBannerPlacement => bannerPlacement;
    public string? DefaultInterstitialPlacement => interstitialPlacement;
    public string? DefaultRewardedPlacement => rewardedPlacement;

    /// <summary>
    /// False for null and unknown ids. IsReady can start a refetch, so asking may change a
    /// manager's state.
    /// </summary>
    public bool CanShowAd(string? placementId) => ManagerOf(placementId)?.IsReady() == true;

    public void ShowAd(string? placementId, Action<AdManagerCallback>? resultCallback)
    {
        if (ReadyManagerOf(placementId) is not { } manager)
        {
            // A refused show is answered during the call itself; an accepted one is answered by
            // its manager later on.
            resultCallback?.Invoke(new AdManagerCallback(Mediation.MediationId, placementId, AdResult.Failed));
            return;
        }

        QLog.Log(prefix, "Show ad " + placementId);
        manager.ShowAd(resultCallback, placementId);
    }

    public void ShowBannerPersistent(string placementId, BannerPosition position)
    {
        // Applied even when the banner cannot be shown now.
        SetBannerPosition(position);
        if (ReadyManagerOf(placementId) is not { } manager)
            return;

        QLog.Log(prefix, "Show Banner Persistent " + placementId);
        if (manager is AdManagerBanner banner)
            banner.ShowBannerPersistent(placementId);
        else
            QLog.LogError(prefix, $"Try show banner ad {placementId} with is not a banner ad");
    }

    public void HideBanner(string? placementId)
    {
        // An id without a manager is ignored silently, since QAdsManager also sends hides to
        // services that lack the placement.
        var manager = ManagerOf(placementId);
        if (manager is AdManagerBanner banner)
            banner.HideBanner();
        else if (manager is not null)
            QLog.LogError(prefix, $" Try show banner ad {placementId} with is not a banner ad");
    }

    public void SetBannerPosition(BannerPosition position) => Mediation.SetBannerPosition(position);

    /// <summary>
    /// A key of the map comes back unchanged, even one that shares another placement's manager, and
    /// so does an id that is not found.
    /// </summary>
    public string GetMainPlacementId(string placementId) => ads.ContainsKey(placementId)
        ? placementId
        : ads.FirstOrDefault(entry => entry.Value.ContainsPlacement(placementId)).Key ?? placementId;

    /// <summary>For the banner managers: their banner has left the screen without a request to hide it.</summary>
    public void ReportBannerRemoved(string placementId) =>
        OnBannerRemoved?.Invoke(new AdsManagerFetchCallbackData(Mediation.MediationId, placementId));

    /// <summary>Queues a rewarded placement for its turn to fetch, and says whether that is now.</summary>
    public bool CanFetchRewardedAd(string placementId)
    {
        // Asking again keeps the earlier place in the queue. If A asks and then B, A gets true and
        // B false until A's turn ends.
        if (!rewardedAdsQueue.Contains(placementId))
            rewardedAdsQueue.Add(placementId);
        return rewardedAdsQueue[0] == placementId;
    }

    /// <summary>Ends a placement's turn, and gives the next to the first that still needs an ad.</summary>
    public void RemoveFromRewardedAdQueue(string placementId)
    {
        // Runs after failed fetches too. With A and B queued and A failing, B is left at the head
        // and starts fetching, and A's own retry then rejoins behind it, giving B, A.
        rewardedAdsQueue.Remove(placementId);
        while (rewardedAdsQueue is [var head, ..] && CanShowAd(head))
            rewardedAdsQueue.RemoveAt(0);
        (ManagerOf(rewardedAdsQueue.FirstOrDefault()) as AdManagerRewardedQueue)?.TryFetch();
    }

    /// <summary>
    /// Null when there is no such manager, because the default entry has a null key. Subclasses
    /// count, so a queueing manager is found as an AdManagerRewarded.
    /// </summary>
    private string? FirstPlacementOf<TManager>() => ads.FirstOrDefault(entry => entry.Value is TManager).Key;

    private AdManagerBase? ManagerOf(string? placementId) =>
        placementId is null ? null : ads.GetValueOrDefault(GetMainPlacementId(placementId));

    private AdManagerBase? ReadyManagerOf(string? placementId)
    {
        var canShow = CanShowAd(placementId);
        QLog.Log(prefix, $"Try show ad {placementId} {canShow}");
        return canShow ? ManagerOf(placementId) : null;
    }

    private void HandleProviderConfigChanged(AbstractConfig config) => HandleAdsServiceInitialized();

    private void HandleAdsServiceInitialized()
    {
        QLog.Log(prefix, " Ads Service Initialized");
        // Distinct, since a shared manager stands under several ids but must be destroyed once.
        List<AdManagerBase> dropped = [.. ads.Values.Distinct()];
        // The map, queue and defaults are emptied before the managers are destroyed. Destroy
        // answers pending shows, and a callback that asks for another ad must not reach a manager
        // being retired.
        ads.Clear();
        rewardedAdsQueue.Clear();
        ChooseDefaultPlacements();
        dropped.ForEach(manager => manager.Destroy());

        if (Mediation.AdsProviderConfig is not { } config)
        {
            QLog.LogError(prefix, " No ads mediation config");
            return;
        }

        // Removing the handler first keeps it subscribed once to the same config, however many
        // rebuilds run.
        config.OnChanged -= HandleProviderConfigChanged;
        config.OnChanged += HandleProviderConfigChanged;
        QLog.Log(prefix, " config " + config.Name);
        // The main service takes its provider from the ads manager's config, an alternative one
        // from its mediation. The provider decides both sharing and queueing.
        BuildManagers(config, isAlternativeMediation ? Mediation.AdsMediation : ManagerConfig.AdsProvider);
        ChooseDefaultPlacements();
    }

    private void ChooseDefaultPlacements()
    {
        bannerPlacement = FirstPlacementOf<AdManagerBanner>();
        interstitialPlacement = FirstPlacementOf<AdManagerInterstitial>();
        rewardedPlacement = FirstPlacementOf<AdManagerRewarded>();
    }

    private void BuildManagers(AdsProviderConfig config, AdsMediator provider)
    {
        // With these three, each placement gets a manager of its own. Otherwise, if P1 and P2 have
        // the same AppId, P1's manager serves both and P2 becomes an alternative id.
        var sharesAdUnits = provider is not (AdsMediator.Chartboost or AdsMediator.Ironsource or AdsMediator.FennelAds);
        Dictionary<string, AdManagerBase> byAdUnit = [];
        // Of several entries with the same id the first counts, so no manager is overwritten in
        // the map and left running.
        foreach (var data in config.AdPlacementData.DistinctBy(data => data.PlacementId))
        {
            if (sharesAdUnits && byAdUnit.TryGetValue(data.AppId, out var shared))
            {
                ads[data.PlacementId] = shared;
                shared.AddAlternativePlacement(data.PlacementId);
            }
            else if (CreateManager(data, provider) is { } manager)
            {
                manager.OnAdFetch += fetched => OnAdFetch?.Invoke(fetched);
                ads[data.PlacementId] = byAdUnit[data.AppId] = manager;
                // Started last, when the map and the event relay are in place for whatever it sets
                // off.
                manager.Start();
            }
        }
    }

    /// <summary>
    /// AdMob's rewarded placements fetch in turn, so their guarded case must stay above the plain
    /// one. A type without a case gives null, and BuildManagers skips it.
    /// </summary>
    private AdManagerBase? CreateManager(AdPlacementData data, AdsMediator provider) => data.PlacementType switch
    {
        PlacementType.Banner => new AdManagerBanner(data, this),
        PlacementType.Interstitial => new AdManagerInterstitial(data, this),
        PlacementType.Rewarded when provider == AdsMediator.AdMob => new AdManagerRewardedQueue(data, this),
        PlacementType.Rewarded => new AdManagerRewarded(data, this),
        _ => null,
    };
}
