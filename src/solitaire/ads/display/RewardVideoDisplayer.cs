/*
 * Follows the shared video flow for rewarded ads and keeps listeners told whether one can be
 * shown. The status is worked out through CanShow at start and whenever OnFinalized is raised,
 * while a fetch for this placement reports true directly.
 */
using Quay.Ads.Runtime.API;
using Quay.Ads.Runtime.Implementation;
using QuayEXT.AdsManager.Runtime.API;

namespace Oakline.Ads;

/// <summary>Shows rewarded ads, which count as shown only when the reward was earned.</summary>
public sealed class RewardVideoDisplayer : VideoAdDisplayer
{
    /// <summary>Tells whether an ad is available.</summary>
    public event Action<bool>? OnAdStatusChanged;

    protected override string ProviderNameHandle => QAds.Rewarded.GetAdProviderName();
    protected override QVideoAds Ads => QAds.Rewarded;

    /// <summary>
    /// Skipped counts as a failure here, so it goes to OnAdFinalize without a provider instead of
    /// OnAdSuccess.
    /// </summary>
    protected override bool IsAdFailure(AdResult result) => result != AdResult.Completed;

    protected override void OnStart()
    {
        QAdsManager.OnAdFetch += HandleFetch;
        AnnounceStatus();
        OnFinalized += AnnounceStatus;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        QAdsManager.OnAdFetch -= HandleFetch;
    }

    private void AnnounceStatus() => OnAdStatusChanged?.Invoke(CanShow());

    private void HandleFetch(AdsManagerFetchCallbackData data)
    {
        if (data.PlacementId == PlacementId)
            OnAdStatusChanged?.Invoke(true);
    }
}
