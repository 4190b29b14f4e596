/*
 * Builds the ad step of the launch: a pattern displayer that is handed a splash video displayer, a
 * cross-promotion window and a mediator for that window's visibility. The splash config is loaded
 * once and shared by the video displayer and the object for overdue-fetch events. LaunchSequence
 * passes the returned displayer to the splash screen.
 */
using Oakline.Ads;
using Oakline.Analytics;
using Oakline.i18n;
using Oakline.Interaction.BackButton;
using QuayEXT.CrossPromo;

/// <summary>The objects that play one step of the launch-ad pattern.</summary>
public static class LaunchAd
{
    public static PatternAdDisplayer Build(SceneObject root)
    {
        var rules = Assets.Load<SplashAdConfig>("QuayConfigs/SplashAdConfig");
        root.AddChild("Overdue launch ad").Add(new SplashOverdueFetchTimeEventParams { splashConfig = rules });

        var ad = root.AddChild("Launch ad");
        return ad.Add(new PatternAdDisplayer
        {
            patternConfig = Assets.Load<AdDisplayPatternConfig>("QuayConfigs/LaunchAdPattern"),
            videoAdDisplayer = ad.Add(new SplashAdDisplayer
            {
                config = rules,
                countedAnalytics = AdServices.AddCounter(ad, "launch_ad", "QuayConfigs/InterstitialMilestones"),
            }),
            crossPromoWindow = AddCrossPromoWindow(ad),
            crossPromoVisibilityMediator = ad.Add(new CrossPromoVisibilityMediator
            {
                config = Assets.Load<CrossPromoRemoteConfig>("QuayConfigs/CrossPromoRemoteConfig"),
            }),
        });
    }

    private static CrossPromoWindow AddCrossPromoWindow(SceneObject owner)
    {
        // Made before the window, which takes it as quayWindowSurogate, and inactive from the
        // start.
        var backKey = owner.AddChild("Back key", active: false);
        var window = owner.Add(new CrossPromoWindow
        {
            getButtonText = TranslatableString.AddTo(owner, "crossPromo.get"),
            playButtonText = TranslatableString.AddTo(owner, "crossPromo.play"),
            closeButtonText = TranslatableString.AddTo(owner, "crossPromo.close"),
            installedLabelText = TranslatableString.AddTo(owner, "crossPromo.installed"),
            quayWindowSurogate = backKey,
        });
        // Wired only here, since the handler is a method of the window and the window needed this
        // child first.
        backKey.Add(new Button()).OnClick(window.CloseCrossPromo);
        backKey.Add(new BackButtonConnector());
        return window;
    }
}
