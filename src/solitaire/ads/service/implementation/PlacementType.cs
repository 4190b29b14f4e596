namespace Quay.Ads.Runtime.Implementation;

/// <summary>The kinds of ad.</summary>
public enum PlacementType
{
    Banner,
    Interstitial,
    Rewarded,
}
