/*
 * Carries a banner's provider, placement and height in pixels, from which the height in dp is
 * converted on each read.
 */
using Quay.Ads.Runtime.API;

namespace Quay.Ads.Runtime.Implementation;

/// <inheritdoc cref="IBannerCallbackData"/>
public readonly record struct BannerCallbackData(string ProviderId, string? PlacementId, float HeightInPx)
    : IBannerCallbackData
{
    public float HeightInDp => QAdsUtils.ConvertPixelsToDp(HeightInPx);
    public float Height => HeightInPx;
}
