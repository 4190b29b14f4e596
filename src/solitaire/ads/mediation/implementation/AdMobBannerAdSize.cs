namespace Quay.AdsAdMobMediation.Runtime.Implementation;

/// <summary>The sizes that a banner can be asked for in.</summary>
public enum AdMobBannerAdSize
{
    Banner,
    MediumRectangle,
    IABBanner,
    Leaderboard,
    SmartBanner,
    FullWidth,
}
