/*
 * Works through the settings popup and the privacy screens behind it: the switches, the draw mode
 * and the consent to personalized ads. Changes are made by named presses and checked in up to
 * three places: the saved data, the running game and the widgets. The saved draw mode and that of
 * the current game are compared separately, because they may differ until the next deal.
 */
using QuayEXT.GenericGDPR;
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class SettingsJourneys
{
    /// <summary>
    /// Loaded anew at each use, so a test sees what has been written to storage and not a copy held
    /// in memory.
    /// </summary>
    private static ApplicationSettingsData Saved => SaveData.Load<ApplicationSettingsData>("ApplicationSettings")!;

    [Fact]
    public void Every_switch_is_saved_when_the_popup_closes_and_shown_after_a_relaunch()
    {
        string[] switches = ["settings.leftHanded", "settings.mute", "settings.notifications", "settings.deckFlipping"];
        using var player = new Player().SitDown();
        player.PressInTurn(["hud.settings", .. switches, "close"]);
        Assert.True(Saved is { LeftHanded: true, Muted: true, Notifications: false, DeckFlipping: false });

        player.Relaunch();
        player.Press("hud.settings");
        // In the order of the switches array: the first two were turned on, the last two off.
        Assert.Equal([true, true, false, false], switches.Select(name => ((Toggle)FindWidget(name)!).IsOn));
        // Only the press reports the left hand; restoring the setting at relaunch sends no second
        // event.
        Assert.Single(player.App.ReceivedEvents("firebase"), sent => sent.ToJsonString().Contains("left_hand"));
    }

    [Fact]
    public void A_change_of_draw_mode_waits_when_declined_and_deals_at_once_when_confirmed()
    {
        using var player = new Player().SitDown();
        var seed = Game.Seed;
        player.PressInTurn("hud.settings", "settings.drawThree", "modeChange.later", "common.ok");
        Assert.Equal(["Settings"], OpenPopups);
        // Declining still saves draw three for later, while the game on the board keeps its mode
        // and seed.
        Assert.Equal((GameModes.QUICK_DRAW3, false, seed), (Saved.GameMode, Game.IsDraw3, Game.Seed));

        // Draw three is already on, so the first press turns it off and is declined; the second
        // turns it on again and is confirmed by a new game.
        player.PressInTurn("settings.drawThree", "modeChange.later", "common.ok", "settings.drawThree", "ui.newGame");
        player.SitDown();
        Assert.True(Game.IsDraw3);
        Assert.Empty(OpenPopups);
    }

    [Fact]
    public void A_change_of_draw_mode_in_a_daily_game_only_gives_notice()
    {
        using var player = BeforeDailyDeadEnd();
        player.PressInTurn("hud.settings", "settings.drawThree");

        Assert.Equal((true, false), (Reads("modeChange.notice"), Reads("modeChange.question")));
        Assert.Equal((GameModes.QUICK_DRAW3, GameModes.DAILY_DRAW1), (Saved.GameMode, Game.GameMode));
    }

    [Fact]
    public void Consent_is_withdrawn_only_after_a_confirmation_and_given_again_at_once()
    {
        using var player = Newcomer();
        var consent = player.Await<GDPRView>();
        player.App.Click(consent.adsConsentToggle!.Ui);
        player.App.Click(consent.acceptPolicyButton!.Ui);
        player.SitDown();

        player.PressInTurn("hud.settings", "privacy.title", "gdpr.withdrawConsent", "common.cancel");
        Assert.True(QGenericGDPR.IsPersonalizedAdsAccepted);

        player.PressInTurn("hud.settings", "privacy.title", "gdpr.withdrawConsent", "withdraw.confirm");
        Assert.False(QGenericGDPR.IsPersonalizedAdsAccepted);

        player.PressInTurn("hud.settings", "privacy.title", "privacy.policy", "privacy.terms", "privacy.partners");
        // Counts distinct addresses, so two links that open the same page would fail.
        Assert.Equal(3, player.App.Host.OpenedUrls.DistinctBy(url => url.AbsoluteUri).Count());
        player.Press("gdpr.allowPersonalizedAds");
        Assert.True(QGenericGDPR.IsPersonalizedAdsAccepted);
        Assert.Empty(OpenPopups);
    }
}
