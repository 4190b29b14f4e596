using Quay.Ads.Runtime.API;
using Quay.Ads.Runtime.Implementation;

namespace QuayEXT.AdsManager.Runtime.AdMediation;

/// <summary>An event of a mediation, as the placements' managers hear it.</summary>
public readonly record struct AdCallback(
    string? PlacementId,
    string MediationId,
    string AdapterId = "",
    AdResult Result = AdResult.None,
    float HeightInPx = 0)
{
    public float HeightInDp => QAdsUtils.ConvertPixelsToDp(HeightInPx);
}
