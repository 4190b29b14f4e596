/*
 * Routes ad calls to the provider in one of three slots: banner, interstitial and rewarded.
 * Assigning a slot stores the provider and initialises it through Start; calls then pass through
 * Checked, which warns about an empty slot, so that they return false or do nothing instead of
 * throwing. ServiceInitialized is separate: it sets a flag and raises an event, and no ad call
 * tests that flag.
 */
using Quay.Ads.Runtime.API;
using Quay.Utils.Runtime.Logging;

namespace Quay.Ads.Runtime.Implementation;

/// <inheritdoc cref="IAdsService"/>
public sealed class AdsService : IAdsService
{
    private static readonly QLogPrefix prefix = new(QAds.Prefix, nameof(AdsService));

    private IBannerAdProvider? bannerAdProvider;
    private IInterstitialAdProvider? interstitialAdProvider;
    private IRewardedAdProvider? rewardedAdProvider;
    private bool isServiceInitialized;

    private event Action? OnAdsServiceInitialized;

    public bool IsServiceInitialized => isServiceInitialized;

    public IBannerAdProvider? BannerAdProvider
    {
        get => bannerAdProvider;
        // The slot is filled before Start runs, so a provider whose Init fails stays in it and
        // still receives calls.
        set => Start(bannerAdProvider = value, "banner");
    }

    public IInterstitialAdProvider? InterstitialAdProvider
    {
        get => interstitialAdProvider;
        set => Start(interstitialAdProvider = value, "interstitial");
    }

    public IRewardedAdProvider? RewardedAdProvider
    {
        get => rewardedAdProvider;
        set => Start(rewardedAdProvider = value, "rewarded");
    }

    public void CollectSensitiveData(bool consentStatus)
    {
        IAdProvider?[] slots = [BannerAdProvider, InterstitialAdProvider, RewardedAdProvider];
        // One provider may fill several slots; Distinct passes it the consent once, and folds
        // several empty slots into a single warning.
        foreach (var provider in slots.Distinct())
            Checked(provider)?.CollectSensitiveData(consentStatus);
    }

    public bool ShowBanner(BannerPosition position) => Checked(BannerAdProvider)?.Show(position) == true;

    public bool ShowBanner(string placementId, BannerPosition position) =>
        Checked(BannerAdProvider)?.Show(placementId, position) == true;

    public void HideBanner() => Checked(BannerAdProvider)?.Hide();

    public bool TryShowInterstitial(string? placementId = null) => TryShow(InterstitialAdProvider, placementId);

    public bool IsInterstitialReady(string? placementId = null) => IsReady(InterstitialAdProvider, placementId);

    public void FetchInterstitial(string? placementId = null) => Fetch(InterstitialAdProvider, placementId);

    public bool TryShowRewarded(string? placementId = null) => TryShow(RewardedAdProvider, placementId);

    public bool IsRewardedReady(string? placementId = null) => IsReady(RewardedAdProvider, placementId);

    public void FetchRewarded(string? placementId = null) => Fetch(RewardedAdProvider, placementId);

    public void ServiceInitialized()
    {
        // Set before the event is raised, so that callbacks already read the service as
        // initialised.
        isServiceInitialized = true;
        OnAdsServiceInitialized?.Invoke();
    }

    /// <summary>
    /// The event is not replayed: a callback added after ServiceInitialized has run waits for the
    /// next call of it.
    /// </summary>
    public void RegisterToInitializationEvent(Action callback) => OnAdsServiceInitialized += callback;

    /// <summary>
    /// A null id selects the provider's overload without a placement; an empty string is still
    /// passed on as an id.
    /// </summary>
    private static bool TryShow(IVideoAdProvider? slot, string? id) =>
        Checked(slot) is { } provider && (id is null ? provider.Show() : provider.Show(id));

    private static bool IsReady(IVideoAdProvider? slot, string? id) =>
        Checked(slot) is { } provider && (id is null ? provider.IsReady() : provider.IsReady(id));

    private static void Fetch(IVideoAdProvider? slot, string? id)
    {
        if (id is null)
            Checked(slot)?.Fetch();
        else
            Checked(slot)?.Fetch(id);
    }

    private static void Start(IAdProvider? provider, string kind)
    {
        // Init is reached only by a provider that is present and does not yet report itself
        // initialised.
        if (provider is null || provider.IsInitialized || provider.Init())
            return;

        QLog.LogError(
            prefix, $"Failed to initialize {kind} ad provider! Make sure you set application IDs in config file!");
    }

    private static T? Checked<T>(T? provider) where T : IAdProvider
    {
        if (provider is null)
            QLog.LogWarning(prefix, "Provider is not initialized yet!");
        return provider;
    }
}
