using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

/// <summary>What the pictures of the screens around the board leave behind in memory once they have closed.</summary>
public sealed class ScreenMemoryJourneys
{
    [Theory]
    [InlineData("hud.themes", "Themes/Header/close")]
    [InlineData("hud.quest", "quest.backToQuickGame")]
    [InlineData("hud.settings", "close")]
    public void A_closed_screen_leaves_its_pictures_behind_and_the_board_keeps_its_own(string open, string close)
    {
        using var player = WithQuest(prepare: () => SaveDeal(GameModes.QUICK_DRAW1, seed: 1));
        var kept = RepaintedWhole(player);

        player.Press(open);
        player.App.Run(1);
        Assert.True(RepaintedWhole(player) > kept + (1 << 20), "The screen showed no pictures of its own.");

        player.Press(close);
        player.App.Run(1);
        player.Wait();
        RepaintedWhole(player);
        var made = ImageCache.Made;
        Assert.InRange(RepaintedWhole(player), kept * 0.9, kept * 1.1);
        Assert.Equal(made, ImageCache.Made);
    }

    [Fact]
    public void The_summary_of_a_win_leaves_its_pictures_behind_once_the_next_deal_is_on_the_board()
    {
        using var player = AtListedDeal();
        var kept = RepaintedWhole(player);

        player.Win();
        player.App.RunUntil(() => FindWidget("winScreen.playNewGame") is not null);
        player.App.Run(3);
        Assert.True(RepaintedWhole(player) > kept + (1 << 20), "The summary showed no pictures of its own.");

        player.Press("winScreen.playNewGame");
        player.SitDown();
        Assert.InRange(RepaintedWhole(player), kept * 0.9, kept * 1.1);
    }

    [Fact]
    public void The_sizes_that_cards_passed_through_on_their_way_home_go_as_the_summary_opens_and_none_is_made_anew()
    {
        using var player = AtListedDeal();
        var kept = RepaintedWhole(player);

        // Painted as they fly, the cards shrink onto the foundations through sizes of their own.
        player.Win();
        while (FindWidget("winScreen.playNewGame") is null)
        {
            player.App.Step();
            RepaintedWhole(player);
        }

        // Those sizes would take half as much as the board again (at this size, 35 MB in all rather than 29).
        player.App.Run(3);
        Assert.InRange(RepaintedWhole(player), kept, kept * 1.9);

        player.Press("winScreen.playNewGame");
        player.SitDown();
        RepaintedWhole(player);
        var made = ImageCache.Made;

        // All faces have now been shown, and are kept at the size of the cards at rest: a seventh more, not a half.
        Assert.InRange(RepaintedWhole(player), kept * 0.9, kept * 1.2);
        Assert.Equal(made, ImageCache.Made);
    }

    // Paints the latest picture, as a window that had lost its pixels does, and returns what the images kept take.
    private static long RepaintedWhole(Player player)
    {
        using (player.App.Paint())
            return ImageCache.Bytes;
    }
}
