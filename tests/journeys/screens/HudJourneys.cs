/*
 * Checks what the HUD shows while a game runs, pauses, completes and starts anew. Each journey
 * plays or presses its way to a state and then reads the labels, buttons or watermark on screen.
 */
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class HudJourneys
{
    private static IEnumerable<string> Counters => Scenes.FindAll<UIGameCounter>().Select(shown => shown.Label.Text);

    [Fact]
    public void The_counters_follow_the_game_and_the_clock_stands_while_a_popup_is_open()
    {
        using var player = AtBoard(["(2S 3S) AC"]);
        player.Click("AC");
        // Adding the difference brings the game time to 3725.1 s, which is 62 minutes and 5
        // seconds; minutes run on past the hour. Three seconds behind the popup leave it there,
        // and one second after Escape makes it 62:06.
        Game.AddGameTime(3725.1f - Game.GameTime);
        player.Press("hud.settings");
        player.App.Run(3);
        Assert.Equal(["Score <b>15</b>", "Time <b>62:05</b>", "Moves <b>1</b>"], Counters);

        player.App.PressKey(Key.Escape);
        player.App.Run(1);
        Assert.Contains("Time <b>62:06</b>", Counters);
    }

    [Fact]
    public void Hint_and_undo_give_way_to_auto_complete_and_come_back_with_the_next_game()
    {
        using var player = AtListedDeal();
        Assert.Equal(["hud.hint", "hud.undo"], Offered());

        player.PlayUntilCompleted();
        Assert.Equal(["hud.autoComplete"], Offered());
        player.Press("hud.autoComplete");
        Assert.Empty(Offered());

        player.Press("winScreen.playNewGame");
        player.SitDown();
        Assert.Equal(["hud.hint", "hud.undo"], Offered());
        Assert.False(Reads("hud.solved"));

        // The result keeps the order of this list, which the comparisons rely on.
        static IEnumerable<string> Offered() =>
            new[] { "hud.hint", "hud.undo", "hud.autoComplete" }.Where(name => FindWidget(name) is not null);
    }

    [Fact]
    public void The_watermark_stands_in_for_the_banner_while_a_popup_keeps_that_away()
    {
        using var player = AtDeal();
        var watermark = Scenes.Find<UIManager>()!.watermark;
        player.App.RunUntil(() => !watermark.IsActive);

        player.Press("hud.settings");
        // The watermark must be there as soon as the popup opens, whereas its going may take up to
        // two seconds, until the banner is back.
        Assert.True(watermark.IsActive);

        player.Press("close");
        player.App.RunUntil(() => !watermark.IsActive, atMostSeconds: 2);
    }
}
