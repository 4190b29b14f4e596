using Oakline.Ads;
using Oakline.Analytics;
using Oakline.Interaction.PlayerPrefStorageSys;
using Quay.Ads.Runtime.API;
using Quay.AdsAdMobMediation.Runtime.API;
using QuayEXT.AdsManager.Runtime.API;
using Ziduridi;
using Ziduridi.UI;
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
        holder.banner.AdBlockers.Add(AddRoomBlocker(ads));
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

    // A play area lying on its side has no height to spare for a banner, but it keeps room for one atop the column
    // beside the board, up to the widest shape that it takes.
    private static ScreenDependantAdBlocker AddLandscapeBlocker(SceneObject ads) => Monitored(ads,
        ads.Add(new ScreenDependantAdBlocker { landscapeMode = true, maximumAspectRatio = 1.8f, minimumHeight = 0 }));

    // That column is wide enough for the strip from about 16:9 on.
    private static BannerRoomBlocker AddRoomBlocker(SceneObject ads) =>
        Monitored(ads, ads.Add(new BannerRoomBlocker { leastWidth = LandscapeFrame.CounterColumnWidest - 40 }));

    private static T Monitored<T>(SceneObject ads, T blocker) where T : IAdBlocker
    {
        var manager = ads.Get<BannerDisplayManager>() ?? ads.Add(new BannerDisplayManager());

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
