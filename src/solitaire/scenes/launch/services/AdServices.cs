using Oakline.Ads;
using Oakline.Analytics;
using Oakline.Interaction.PlayerPrefStorageSys;
using Quay.Ads.Runtime.API;
using Quay.AdsAdMobMediation.Runtime.API;
using QuayEXT.AdsManager.Runtime.API;
using Ziduridi;
using Ziduridi.Utils;

/// <summary>The ad displayers, which live as long as the application, and the places where ads appear.</summary>
public static class AdServices
{
    public const float WaitingFadeAlpha = 0.6f;

    private const int BannerOrder = 15;
    private const int FadeOrder = 200;
    private const int CardOrder = 210;

    public static Action[] Initializers =>
        [QAdsUtils.PreCalculateDpToPxScaleFactor, QAdsAdMobMediation.AutoInit, QAdsManager.AutoInit];

    public static AdsConfig Build(SceneObject root)
    {
        var ads = root.AddChild("Ads");
        HouseAdCards.Build(ads, BannerOrder, CardOrder);
        var holder = ads.Add(new AdsConfig
        {
            banner = ads.Add(new BannerDisplayer { config = Assets.Load<AdConfig>("QuayConfigs/BannerAdConfig") }),
            interstitial = ads.Add(new InterstitialDisplayer
            {
                config = Assets.Load<AdConfig>("QuayConfigs/InterstitialAdConfig"),
                fade = AddWaitingFade(ads),
                fadeAlpha = WaitingFadeAlpha,
                countedAnalytics = AddCounter(ads, "interstitial", "QuayConfigs/InterstitialMilestones"),
            }),
            rewarded = ads.Add(new RewardVideoDisplayer
            {
                config = Assets.Load<AdConfig>("QuayConfigs/RewardedAdConfig"),
                fade = AddWaitingFade(ads),
                fadeAlpha = WaitingFadeAlpha,
                countedAnalytics = AddCounter(ads, "rewarded", "QuayConfigs/RewardedMilestones"),
            }),
        });

        holder.banner.AdBlockers.Add(AddLandscapeBlocker(ads));
        return holder;
    }

    public static Image AddWaitingFade(SceneObject parent) =>
        Canvas.AddTo(parent, "Waiting for an ad", FadeOrder).AddVeil(Palette.Night);

    /// <summary>Adds a counter whose milestone events are named like "rewarded_5".</summary>
    public static CountedAnalytics AddCounter(SceneObject owner, string name, string configPath) =>
        owner.Add(new CountedAnalytics
        {
            keyBase = PlayerPrefKey.Named(name + "_{0}"),
            countKey = PlayerPrefKey.Named(name + "_count"),
            config = Assets.Load<CountedAnalyticsConfig>(configPath),
        });

    // A play area lying on its side has no height to spare for a banner.
    private static ScreenDependantAdBlocker AddLandscapeBlocker(SceneObject ads)
    {
        var manager = ads.Add(new BannerDisplayManager());
        var blocker = ads.Add(
            new ScreenDependantAdBlocker { landscapeMode = true, maximumAspectRatio = 1, minimumHeight = 0 });

        // The blocker reports at every resize, and one on the splash must not bring up a banner.
        var wasBlocking = false;
        blocker.OnStateChanged += isBlocking =>
        {
            if (isBlocking != wasBlocking)
                manager.MonitorChange(wasBlocking = isBlocking);
        };
        return blocker;
    }
}
