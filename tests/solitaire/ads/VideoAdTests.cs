/*
 * Tests the full-screen ads, interstitial and rewarded, through their displayers in `AdsConfig`. A
 * request is made, the game runs until the ad is up, refused or waited for, and Escape or a click
 * stands for the player. Cool-downs are tested by advancing the host's clock, loading by running
 * game time. `OfferInterstitial` is the shared path for interstitials, and itself takes one
 * second.
 */
using Oakline.Ads;
using Ziduridi;

namespace Solitaire.Game.Tests;

public sealed class VideoAdTests : AdsRig
{
    [Fact]
    public void Interstitials_skip_the_first_request_and_then_keep_their_cool_down()
    {
        Launch();
        Assert.False(OfferInterstitial());
        Assert.True(OfferInterstitial());
        Game.Host.Clock.Advance(TimeSpan.FromMinutes(4));
        Assert.False(OfferInterstitial());
        Game.Host.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.True(OfferInterstitial());
        // Refused offers call back too, so the count equals the number of offers and not the two
        // ads shown.
        Assert.Equal(4, Endings);
    }

    [Fact]
    public void A_cool_down_counts_whole_seconds_in_these_years_and_reads_a_time_stored_by_an_earlier_version()
    {
        Launch();
        // With no requests to skip, the very first offer below can show an ad.
        AdsConfig.Interstitial.config.ApplyJson("""{ "globalDelay": 15, "skipInitialRequests": 0 }""");

        // A single-precision time is a multiple of 16 s now: the first ad is stored 6.5 s down, the next asked 7 s up.
        var sinceBase = (Clock.UtcNow - new DateTime(2019, 1, 1)).TotalSeconds;
        // Moves the clock to 6 seconds past a multiple of 16. With a remainder of 10 it advances
        // by 12, which gives 22, or 6 past the next multiple.
        Game.Host.Clock.Advance(TimeSpan.FromSeconds(16 - sinceBase % 16 + 6));
        Assert.True(OfferInterstitial());
        Game.Host.Clock.Advance(TimeSpan.FromSeconds(2));
        // Only about 3 seconds have passed. Rounded to single precision, the two times would lie
        // 16 seconds apart and wrongly satisfy the delay of 15.
        Assert.False(OfferInterstitial());
        Game.Host.Clock.Advance(TimeSpan.FromSeconds(13));
        Assert.True(OfferInterstitial());

        sinceBase = (Clock.UtcNow - new DateTime(2019, 1, 1)).TotalSeconds;
        // Stores the present time as a float, which may be off by up to 8 seconds. The offer right
        // after it must still be refused, and one 30 seconds later accepted, whichever way it was
        // rounded.
        Preferences.SetFloat(AdDisplayer.LAST_ANY_AD_SHOWN_KEY, (float)sinceBase);
        Assert.False(OfferInterstitial());
        Game.Host.Clock.Advance(TimeSpan.FromSeconds(30));
        Assert.True(OfferInterstitial());
    }

    [Theory]
    [InlineData(4, "video_stopped")]
    [InlineData(5.2, "video_finished")]
    public void A_rewarded_ad_holds_game_time_earns_after_five_seconds_and_pays_to_one_service(
        double watched, string outcome)
    {
        var rewards = 0;
        Launch();
        AdsConfig.Rewarded.OnCompleted += () => rewards++;
        ShowRewarded();
        var time = Clock.Time;
        Game.Run(watched);
        Assert.Equal(time, Clock.Time);
        Game.SavePicture($"ads/{outcome}");

        Game.PressKey(Key.Escape);
        Game.Run(1);
        Game.Quit();
        // The callback comes once in both cases, the reward only past five seconds.
        Assert.Equal((watched > 5 ? 1 : 0, 1), (rewards, Endings));
        Assert.Contains(outcome, Events("firebase"));
        Assert.Contains("ad_impression", Events("tally"));
        Assert.DoesNotContain("ad_impression", Events("firebase") + Events("apps_flyer"));
    }

    [Fact]
    public void A_second_request_takes_over_a_waiting_one_and_leaves_no_ad_to_show_unasked()
    {
        Launch("""{ "rewarded": { "delaySeconds": 3 } }""");
        AdsConfig.Rewarded.OnFinalized += () => Endings++;
        AdsConfig.Rewarded.ShowAdIfFetched(null);
        Game.Run(0.5);
        AdsConfig.Rewarded.ShowAdIfFetched(null, skipRetry: true);
        AdsConfig.Rewarded.ShowAdIfFetched(null, skipRetry: true);
        Game.Run(10);

        // Counts `OnFinalized`, as the requests have no callbacks. The two later requests do not
        // wait, so the ad arriving afterwards is kept and not shown.
        Assert.Equal(1, Endings);
        Assert.True(AdsConfig.Rewarded.CanShow());
        Assert.False(Screen.Card.IsActive || AdsConfig.Rewarded.fade!.IsRunning);
    }

    [Fact]
    public void A_slow_ad_is_waited_for_behind_a_fade()
    {
        Launch("""{ "rewarded": { "delaySeconds": 3 } }""");
        AdsConfig.Rewarded.ShowAdIfFetched(null);
        Game.Run(1);
        Assert.Same(AdsConfig.Rewarded.fade!.Owner, Pointer.HitTest(Display.Size / 2));
        // The ad was due 3 seconds after loading began and 2 have passed, so the limit leaves a
        // margin of about one second.
        Game.RunUntil(() => Screen.Card.IsActive, atMostSeconds: 2);
    }

    [Fact]
    public void A_slow_connection_check_is_waited_for_behind_the_fade()
    {
        using var server = new LoopbackServer();
        // Silence, unlike a refused connection, leaves the check waiting, which is what must raise
        // the fade.
        server.FallSilent();
        Game.WriteSettings($$"""{ "timeServer": { "host": "{{server.Host}}" } }""");
        Game.Launch().Run(1);

        AdsConfig.Rewarded.ShowAdIfFetched(() => Endings++);
        Game.Run(0.5);
        Assert.Same(AdsConfig.Rewarded.fade!.Owner, Pointer.HitTest(Display.Size / 2));

        Game.RunUntil(() => Endings == 1);
        Assert.False(AdsConfig.Rewarded.fade.IsRunning);
    }

    [Fact]
    public void A_click_on_an_interstitial_reaches_its_displayer_and_leaves_the_ad_up()
    {
        var clicks = 0;
        Launch();
        AdsConfig.Interstitial.OnClicked += () => clicks++;
        // Uses up the first request, which is skipped, so that the next one shows an ad.
        OfferInterstitial();
        AdsConfig.Interstitial.ShowAdIfFetched(null);
        Game.Run(0.5);

        Game.Click(Screen.CardText.Ui);
        Game.Step(2);

        Assert.Equal((1, true), (clicks, Screen.Card.IsActive));
    }

    /// <summary>
    /// The result is read before Escape is pressed, as the key closes the ad.
    /// </summary>
    private bool OfferInterstitial()
    {
        AdsConfig.Interstitial.ShowAdIfFetched(() => Endings++);
        Game.Run(0.5);
        var isShown = Screen.Card.IsActive;
        Game.PressKey(Key.Escape);
        Game.Run(0.5);
        return isShown;
    }

    private string Events(string service) => File.ReadAllText(Game.DataFile($"analytics/{service}.jsonl"));
}
