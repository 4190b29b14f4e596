/*
 * Checks that a daily game lost at a dead end resumes only after a rewarded ad is watched to its
 * end.
 */
using Oakline.Ads;
using Ziduridi;
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class RewardedButtonJourneys
{
    private const string Retry = "quest.failed.retry";

    [Fact]
    public void An_ad_that_is_refused_or_left_early_pays_nothing_and_the_button_can_be_pressed_again()
    {
        using var player = BeforeDailyDeadEnd();
        player.Click("AC");
        // While this object is active the ad is refused, so the press must leave the retry button
        // in place.
        var blocker = Scenes.Persistent.AddChild("Blocker").Add(new VisibilityAdBlocker());
        AdsConfig.Rewarded.AdBlockers.Add(blocker);

        player.Press(Retry);
        Assert.NotNull(FindWidget(Retry));

        blocker.Owner.SetActive(false);
        // The last press starts the ad that is then watched in full.
        player.PressInTurn(Retry, "ads.leaveEarly", Retry);
        Assert.False(Game.IsPlaying);

        player.WatchRewardedAd();
        player.SitDown();
        Assert.True(Game.IsPlaying);
        Assert.Empty(OpenPopups);
    }
}
