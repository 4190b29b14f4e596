/*
 * Checks how ad placements are fetched, replaced by a new provider config, and asked for under a
 * given consent. The base class supplies the running game, `Launch` and the count of ended shows.
 * A test picks the ad answers in the settings, launches, moves game time by hand, and then reads
 * the log, the ads manager's state or the last network request. `Launch` already runs one second,
 * so waits are counted from there.
 */
using Quay.Ads.Runtime.API;
using Quay.Ads.Runtime.Implementation;
using Quay.AdsAdMobMediation.Runtime.Implementation;
using Quay.Utils.Runtime.Configs.API;
using QuayEXT.AdsManager.Runtime.API;
using Solitaire.Platform.Ads;

namespace Solitaire.Game.Tests;

public sealed class AdProviderTests : AdsRig
{
    private static AdMobProviderConfig Provider => QConfigs.GetConfig<AdMobProviderConfig>()!;

    [Fact]
    public void A_failing_placement_is_fetched_four_times_at_once_and_then_every_half_minute()
    {
        Launch("""{ "interstitial": { "answer": "fail" } }""");
        // All four attempts fall within the second that `Launch` runs. The fifth is still missing
        // after 29 seconds and present after 31.
        Assert.Equal(4, Fetches());
        Game.Run(28);
        Assert.Equal(4, Fetches());
        Game.Run(2);
        Assert.Equal(5, Fetches());

        int Fetches() => Game.LogLines.Count(line => line.EndsWith("Fetch restart house/restart"));
    }

    [Fact]
    public void Rewarded_placements_load_one_after_the_other()
    {
        Launch("""{ "rewarded": { "delaySeconds": 2 } }""");
        // Lets the placement of the launch finish its own two-second load first.
        Game.Run(2);
        Provider.ApplyJson("""
            { "adPlacementData": [
                { "placementId": "a", "placementType": 2, "appId": { "androidAppId": "one" } },
                { "placementId": "b", "placementType": 2, "appId": { "androidAppId": "two" } } ] }
            """);

        Game.Run(3);
        // Loads of two seconds in a row end at about 2 and 4 seconds. Side by side, both would be
        // ready at 3.
        Assert.Equal((true, false), (QAdsManager.CanShowAd("a"), QAdsManager.CanShowAd("b")));
        Game.Run(2);
        Assert.True(QAdsManager.CanShowAd("b"));
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("Result: Failed"));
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
        // No frame runs in between, so the show must end within `ApplyJson` itself.
        Assert.Equal(1, Endings);
        Game.Run(1);

        AdManagerCallback? answer = null;
        QAdsManager.ShowAd("b", result => answer = result);
        Game.Step();
        Game.Click(Screen.ContinueButton.Ui);
        Game.Step(2);
        Assert.Equal(new AdManagerCallback("AdMob", "b", AdResult.Completed), answer);
        Assert.DoesNotContain(Game.LogLines, line => line.EndsWith("Fetch a two"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Consent_reaches_the_networks_and_the_requests_of_the_next_launch(bool consent)
    {
        Launch();
        // `Launch` consents to analytics only, which leaves ad requests marked.
        Assert.Equal("1", AdNetwork.LastRequest!.Extras["npa"]);
        QAds.SetConsent(consent);
        Game.Relaunch();
        Game.Run(1);

        Assert.Equal(!consent, AdNetwork.LastRequest!.Extras.ContainsKey("npa"));
        Assert.Equal(!consent, AdNetwork.Options["Chartboost.restrictDataCollection"]);
        Assert.Equal(consent ? "1" : "0", AdNetwork.Options["Tapjoy.consent"]);
        Assert.Equal(true, AdNetwork.Options["Tapjoy.gdprApplies"]);
        Assert.Equal(true, AdNetwork.Options["AdColony.gdprApplies"]);
    }
}
