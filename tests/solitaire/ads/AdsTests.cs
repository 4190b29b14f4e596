/*
 * Drives the ad services in a scene of their own, from the settings file through launch to what
 * the player sees and what the analytics files receive. It covers fetching and retrying,
 * interstitials, rewarded ads, banners and consent. The tests steer time themselves: they run
 * frames, advance the host's clock, or wait for a state. The helpers at the end launch the game,
 * bring up a rewarded ad and offer an interstitial, and share one count of endings.
 */
using Oakline.Ads;
using Quay.Ads.Runtime.API;
using Quay.Ads.Runtime.Implementation;
using Quay.AdsAdMobMediation.Runtime.Implementation;
using Quay.Analytics.Runtime.API;
using Quay.Utils.Runtime.Configs.API;
using QuayEXT.AdsManager.Runtime.API;
using Solitaire.Platform.Ads;
using Ziduridi;

namespace Solitaire.Game.Tests;

public sealed class AdsTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so neither the application nor the count
    /// below is shared between cases.
    /// </summary>
    private readonly TestApp _app = new(SolitaireApp.Live with { Scenes = [new("Ads", root => AdServices.Build(root))] });
    /// <summary>
    /// Raised by the callback of a show request, or by `OnFinalized` in the test that passes no
    /// callbacks.
    /// </summary>
    private int _endings;

    /// <summary>
    /// Looked up on each access, so a screen built by a later launch is found too. It needs a
    /// launched game.
    /// </summary>
    private static HouseAdScreen Screen => Scenes.Find<HouseAdScreen>()!;
    private static AdMobProviderConfig Provider => QConfigs.GetConfig<AdMobProviderConfig>()!;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_failing_placement_is_fetched_four_times_at_once_and_then_every_half_minute()
    {
        Launch("""{ "interstitial": { "answer": "fail" } }""");
        // One second has passed in `Launch`. The count must hold at 29 seconds and rise by just
        // one by 31, so a steady retry in each frame or second would fail here.
        Assert.Equal(4, Fetches());
        _app.Run(28);
        Assert.Equal(4, Fetches());
        _app.Run(2);
        Assert.Equal(5, Fetches());

        int Fetches() => _app.LogLines.Count(line => line.EndsWith("Fetch restart house/restart"));
    }

    [Fact]
    public void Interstitials_skip_the_first_request_and_then_keep_their_cool_down()
    {
        Launch();
        // The first request is refused although an ad could be shown. The second succeeds and
        // starts the cool-down.
        Assert.False(OfferInterstitial());
        Assert.True(OfferInterstitial());
        _app.Host.Clock.Advance(TimeSpan.FromMinutes(4));
        // Four minutes are too few and six are enough, so the test pins the cool-down only to
        // between the two.
        Assert.False(OfferInterstitial());
        _app.Host.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.True(OfferInterstitial());
        // Four offers, four callbacks: a refused request must call back as well, or a caller
        // waiting for it would hang.
        Assert.Equal(4, _endings);
    }

    [Theory]
    [InlineData(4, "video_stopped")]
    [InlineData(5.2, "video_finished")]
    public void A_rewarded_ad_holds_game_time_earns_after_five_seconds_and_pays_to_one_service(double watched, string outcome)
    {
        var rewards = 0;
        Launch();
        AdsConfig.Rewarded.OnCompleted += () => rewards++;
        ShowRewarded();
        var time = Clock.Time;
        _app.Run(watched);
        // Game time must stand still for as long as the ad is up, although `Run` goes on stepping
        // frames.
        Assert.Equal(time, Clock.Time);
        _app.SavePicture($"ads/{outcome}");

        _app.PressKey(Key.Escape);
        _app.Run(1);
        _app.Quit();
        // The reward depends on the time watched, the callback does not. After 4 seconds the pair
        // is (0, 1), after 5.2 it is (1, 1).
        Assert.Equal((watched > 5 ? 1 : 0, 1), (rewards, _endings));
        // The event files are read only once the game has quit.
        Assert.Contains(outcome, Events("firebase"));
        Assert.Contains("ad_impression", Events("tally"));
        // The impression may reach one service only, or the same ad would be counted twice.
        Assert.DoesNotContain("ad_impression", Events("firebase") + Events("apps_flyer"));
    }

    [Fact]
    public void A_second_request_takes_over_a_waiting_one_and_leaves_no_ad_to_show_unasked()
    {
        Launch("""{ "rewarded": { "delaySeconds": 3 } }""");
        // The requests below pass null for their callback, so endings are counted by the event
        // instead.
        AdsConfig.Rewarded.OnFinalized += () => _endings++;
        AdsConfig.Rewarded.ShowAdIfFetched(null);
        _app.Run(0.5);
        // About 1.5 of the 3 seconds of loading have passed, so the first request is still waiting
        // when these two arrive.
        AdsConfig.Rewarded.ShowAdIfFetched(null, skipRetry: true);
        AdsConfig.Rewarded.ShowAdIfFetched(null, skipRetry: true);
        _app.Run(10);

        // Three requests end in a single finalization. The ad that loads in the meantime stays
        // available and is not shown, since nobody waits for it any more.
        Assert.Equal(1, _endings);
        Assert.True(AdsConfig.Rewarded.CanShow());
        Assert.False(Screen.Card.IsActive || AdsConfig.Rewarded.fade!.IsRunning);
    }

    [Fact]
    public void A_slow_ad_is_waited_for_behind_a_fade()
    {
        Launch("""{ "rewarded": { "delaySeconds": 3 } }""");
        AdsConfig.Rewarded.ShowAdIfFetched(null);
        _app.Run(1);
        // The ad needs about one more second. Until then the fade's object must be what a pointer
        // hits in the middle of the display, so nothing beneath it can be pressed.
        Assert.Same(AdsConfig.Rewarded.fade!.Owner, Pointer.HitTest(Display.Size / 2));
        _app.RunUntil(() => Screen.Card.IsActive, atMostSeconds: 2);
    }

    [Fact]
    public void A_slow_connection_check_is_waited_for_behind_the_fade()
    {
        using var server = new LoopbackServer();
        // The server accepts the game's question but gives no answer, which keeps the connection
        // check open. It has to exist before the launch because its host goes into the settings.
        server.FallSilent();
        _app.WriteSettings($$"""{ "timeServer": { "host": "{{server.Host}}" } }""");
        _app.Launch().Run(1);

        AdsConfig.Rewarded.ShowAdIfFetched(() => _endings++);
        _app.Run(0.5);
        Assert.Same(AdsConfig.Rewarded.fade!.Owner, Pointer.HitTest(Display.Size / 2));

        // The request must come to an end by itself despite the silence, and take its fade down
        // with it.
        _app.RunUntil(() => _endings == 1);
        Assert.False(AdsConfig.Rewarded.fade.IsRunning);
    }

    [Fact]
    public void Rewarded_placements_load_one_after_the_other()
    {
        Launch("""{ "rewarded": { "delaySeconds": 2 } }""");
        // The launch has a rewarded load of its own, which is finished before the placements are
        // replaced.
        _app.Run(2);
        Provider.ApplyJson("""
            { "adPlacementData": [
                { "placementId": "a", "placementType": 2, "appId": { "androidAppId": "one" } },
                { "placementId": "b", "placementType": 2, "appId": { "androidAppId": "two" } } ] }
            """);

        _app.Run(3);
        // Each load takes two seconds. After 3 seconds only "a" can be ready, and "b" follows at
        // about 4.
        Assert.Equal((true, false), (QAdsManager.CanShowAd("a"), QAdsManager.CanShowAd("b")));
        _app.Run(2);
        Assert.True(QAdsManager.CanShowAd("b"));
        Assert.DoesNotContain(_app.LogLines, line => line.Contains("Result: Failed"));
    }

    [Fact]
    public void A_banner_leaves_a_landscape_screen_and_returns_but_no_other_resize_brings_one_up()
    {
        // Widens the range of shapes the game accepts, so that the sizes below are not held to its
        // usual one. It is set before the launch.
        _app.Definition = _app.Definition with { AspectRange = (0.1f, 10) };
        Launch();
        _app.Root.Add(new Ziduridi.UI.OrientationManager());
        // Nothing has asked for a banner yet, so a resize alone must not bring one up.
        Assert.False(HasBannerAt(600, 900));

        AdsConfig.Banner.Show(BannerPosition.TopCenter);
        Assert.True(HasBannerAt(540, 960));
        Assert.False(HasBannerAt(960, 540));
        Assert.True(HasBannerAt(540, 960));

        bool HasBannerAt(int width, int height)
        {
            _app.Resize(width, height);
            _app.Run(1);
            return Screen.Banner.IsActive;
        }
    }

    [Fact]
    public void A_new_provider_config_ends_a_running_show_and_the_first_of_a_repeated_placement_wins()
    {
        Launch();
        ShowRewarded();
        Provider.ApplyJson("""
            { "adPlacementData": [
                { "placementId": "a", "placementType": 1, "appId": { "androidAppId": "one" } },
                { "placementId": "a", "placementType": 1, "appId": { "androidAppId": "two" } },
                { "placementId": "b", "placementType": 1, "appId": { "androidAppId": "one" } } ] }
            """);
        // Checked without running a frame: replacing the placements ends the show at once, and its
        // caller hears of it.
        Assert.Equal(1, _endings);
        _app.Run(1);

        AdManagerCallback? answer = null;
        QAdsManager.ShowAd("b", result => answer = result);
        // One step brings the ad up, the click ends it, and two more steps deliver the answer.
        _app.Step();
        _app.Click(Screen.ContinueButton.Ui);
        _app.Step(2);
        Assert.Equal(new AdManagerCallback("AdMob", "b", AdResult.Completed), answer);
        // "a" is listed twice. The entry with "one" is kept, so a fetch with "two" must never
        // appear in the log.
        Assert.DoesNotContain(_app.LogLines, line => line.EndsWith("Fetch a two"));
    }

    [Fact]
    public void A_banner_shown_at_the_very_start_can_be_hidden_and_returns_when_no_blocker_is_left()
    {
        // Only one frame has run, so the banner is requested before the ads have had the usual
        // second to load.
        _app.Launch().Step();
        AdsConfig.Banner.Show(BannerPosition.TopCenter);
        _app.Run(1);
        Assert.Equal(Screen.Banner.ScreenRect.Height, BannerDisplayer.CurrentBannerHeight, tolerance: 0.5f);
        _app.SavePicture("ads/banner");

        VisibilityAdBlocker first = _app.Root.Add(new VisibilityAdBlocker()), second = _app.Root.Add(new VisibilityAdBlocker());
        AdsConfig.RegisterBlocker(first);
        AdsConfig.RegisterBlocker(second);
        AdsConfig.UnregisterBlocker(first);
        _app.Run(1);
        // One blocker is still registered. Removing the first must not count as removing both.
        Assert.False(Screen.Banner.IsActive);

        AdsConfig.UnregisterBlocker(second);
        _app.Run(1);
        // The banner comes back without another call to `Show`, so the earlier request outlives
        // the blocking.
        Assert.True(Screen.Banner.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Consent_reaches_the_networks_and_the_requests_of_the_next_launch(bool consent)
    {
        Launch();
        Assert.Equal("1", AdNetwork.LastRequest!.Extras["npa"]);
        QAds.SetConsent(consent);
        _app.Relaunch();
        _app.Run(1);

        // `npa` is sent only without consent. The Chartboost option is likewise the opposite of
        // consent, while Tapjoy takes it as the text "1" or "0".
        Assert.Equal(!consent, AdNetwork.LastRequest!.Extras.ContainsKey("npa"));
        Assert.Equal(!consent, AdNetwork.Options["Chartboost.restrictDataCollection"]);
        Assert.Equal(consent ? "1" : "0", AdNetwork.Options["Tapjoy.consent"]);
        Assert.Equal(true, AdNetwork.Options["Tapjoy.gdprApplies"]);
        Assert.Equal(true, AdNetwork.Options["AdColony.gdprApplies"]);
    }

    /// <summary>
    /// Puts the given JSON under `ads` before the start, since the game is to launch with it. The
    /// closing second gives ads without a delay time to load, and counts towards the times in the
    /// tests.
    /// </summary>
    private void Launch(string adSettings = "{}")
    {
        _app.WriteSettings($$"""{ "ads": {{adSettings}} }""");
        _app.Launch();
        QAnalytics.SetConsent(true);
        _app.Run(1);
    }

    private void ShowRewarded()
    {
        AdsConfig.Rewarded.ShowAdIfFetched(() => _endings++);
        _app.RunUntil(() => Screen.Card.IsActive);
    }

    /// <summary>
    /// Asks for an interstitial and tells whether one came up within half a second. Escape is
    /// pressed in either case, and the second half-second lets the ad close and call back, so one
    /// offer takes a second of game time.
    /// </summary>
    private bool OfferInterstitial()
    {
        AdsConfig.Interstitial.ShowAdIfFetched(() => _endings++);
        _app.Run(0.5);
        var isShown = Screen.Card.IsActive;
        _app.PressKey(Key.Escape);
        _app.Run(0.5);
        return isShown;
    }

    private string Events(string service) => File.ReadAllText(_app.DataFile($"analytics/{service}.jsonl"));
}
