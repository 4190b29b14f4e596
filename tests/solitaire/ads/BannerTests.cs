/*
 * Follows a banner from `Show` to the screen and to the height reserved for it. The tests change
 * what may take it down, such as the screen's shape, registered blockers or new placements, run
 * the game for a second so that the change takes effect, and compare the screen with
 * `BannerDisplayer`. The base class supplies the game and its launch.
 */
using Oakline.Ads;
using Quay.Ads.Runtime.API;
using Quay.AdsAdMobMediation.Runtime.Implementation;
using Quay.Utils.Runtime.Configs.API;
using Ziduridi;

namespace Solitaire.Game.Tests;

public sealed class BannerTests : AdsRig
{
    [Fact]
    public void A_banner_leaves_a_screen_too_wide_for_it_and_returns_but_no_other_resize_brings_one_up()
    {
        // Lets the window take the extreme shapes below.
        Game.Definition = Game.Definition with { AspectRange = (0.1f, 10) };
        Launch();
        Game.Root.Add(new Ziduridi.UI.OrientationManager());
        Assert.False(HasBannerAt(600, 900));

        AdsConfig.Banner.Show(BannerPosition.TopCenter);
        Assert.True(HasBannerAt(540, 960));
        // A width of 1.78 times the height still has room for the banner, 2.22 times does not.
        Assert.True(HasBannerAt(960, 540));
        Assert.False(HasBannerAt(1200, 540));
        Assert.True(HasBannerAt(540, 960));

        bool HasBannerAt(int width, int height)
        {
            Game.Resize(width, height);
            Game.Run(1);
            return Screen.Banner.IsActive;
        }
    }

    [Fact]
    public void A_banner_shown_at_the_very_start_can_be_hidden_and_returns_when_no_blocker_is_left()
    {
        // Bypasses `Launch`, so `Show` comes after a single frame.
        Game.Launch().Step();
        AdsConfig.Banner.Show(BannerPosition.TopCenter);
        Game.Run(1);
        Assert.Equal(Screen.Banner.ScreenRect.Height, BannerDisplayer.CurrentBannerHeight, tolerance: 0.5f);
        Game.SavePicture("ads/banner");

        var first = Game.Root.Add(new VisibilityAdBlocker());
        var second = Game.Root.Add(new VisibilityAdBlocker());
        AdsConfig.RegisterBlocker(first);
        AdsConfig.RegisterBlocker(second);
        AdsConfig.UnregisterBlocker(first);
        Game.Run(1);
        // The second blocker alone must keep the banner away.
        Assert.False(Screen.Banner.IsActive);

        AdsConfig.UnregisterBlocker(second);
        Game.Run(1);
        Assert.True(Screen.Banner.IsActive);
    }

    [Fact]
    public void A_banner_taken_down_by_new_placements_gives_its_room_back()
    {
        List<bool> changes = [];
        Launch();
        // Subscribed before `Show`, so that the list holds the first change too. Exactly one
        // appearance and one removal are expected, without repeats.
        AdsConfig.Banner.OnBannerVisibleChange += changes.Add;
        AdsConfig.Banner.Show(BannerPosition.TopCenter);
        Game.Run(1);
        Assert.True(BannerDisplayer.CurrentBannerHeight > 0);

        QConfigs.GetConfig<AdMobProviderConfig>()!.ApplyJson("""{ "useEditorMockProvider": false }""");
        Game.Run(1);

        Assert.Equal((false, 0f), (Screen.Banner.IsActive, BannerDisplayer.CurrentBannerHeight));
        Assert.Equal([true, false], changes);
        // The removal must not be final: a new request brings back both the banner and its height.
        AdsConfig.Banner.Show(BannerPosition.TopCenter);
        Game.Run(1);
        Assert.True(Screen.Banner.IsActive && BannerDisplayer.CurrentBannerHeight > 0);
    }

    [Fact]
    public void A_click_on_the_banner_is_reported_and_only_turns_to_the_next_tip()
    {
        Launch();
        AdsConfig.Banner.Show(BannerPosition.TopCenter);
        Game.Run(1);
        var tip = Screen.BannerText.Text;

        Game.Click(Screen.BannerText.Ui);
        Game.Run(1);

        Assert.NotEqual(tip, Screen.BannerText.Text);
        // Unlike a click that leads out of the game, this one opens neither the full-screen card
        // nor a web page.
        Assert.True(Screen.Banner.IsActive && !Screen.Card.IsActive && Game.Host.OpenedUrls is []);
        Game.Quit();
        Assert.Single(Game.ReceivedEventNames("firebase"), "ad_clicked");
    }
}
