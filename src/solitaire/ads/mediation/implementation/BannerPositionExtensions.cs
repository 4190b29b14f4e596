/*
 * Translates the provider-neutral banner position into the anchor that a BannerAd is built with.
 * Each declared position has its own arm; an undeclared value, such as 7 cast to the enum, throws
 * instead of landing in a default corner.
 */
using Quay.Ads.Runtime.API;

namespace Quay.AdsAdMobMediation.Runtime.Implementation;

/// <summary>Maps banner positions to the network's anchors.</summary>
public static class BannerPositionExtensions
{
    public static Vector2 ToAdMobBannerPosition(this BannerPosition position) => position switch
    {
        BannerPosition.TopLeft => Anchor.TopLeft,
        BannerPosition.TopCenter => Anchor.Top,
        BannerPosition.TopRight => Anchor.TopRight,
        BannerPosition.Centered => Anchor.Center,
        BannerPosition.BottomLeft => Anchor.BottomLeft,
        BannerPosition.BottomCenter => Anchor.Bottom,
        BannerPosition.BottomRight => Anchor.BottomRight,
        _ => throw new ArgumentException($"Given banner position {position} is not defined", nameof(position)),
    };
}
