using Quay.Ads.Runtime.API;
using Quay.Ads.Runtime.Implementation;

namespace QuayEXT.AdsManager.Runtime.API;

/// <summary>How a show ended; for a banner that has appeared, also its height.</summary>
public sealed record AdManagerCallback(string ProviderId, string? PlacementId, AdResult Result)
{
    public AdManagerCallback(string providerId, string placementId, float heightInPx)
        : this(providerId, placementId, AdResult.Completed) => HeightInPx = heightInPx;

    public float HeightInPx { get; }
    public float HeightInDp => QAdsUtils.ConvertPixelsToDp(HeightInPx);
}
