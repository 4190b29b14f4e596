using System.Runtime.CompilerServices;
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

/// <summary>What the pictures of the screens around the board leave behind in memory once they have closed.</summary>
public sealed class ScreenMemoryJourneys
{
    [Theory]
    [InlineData("hud.themes", "Themes/Header/close", true)]
    [InlineData("hud.quest", "quest.backToQuickGame", true)]
    [InlineData("hud.settings", "close", false)]
    public void A_closed_screen_leaves_its_pictures_behind_and_the_board_keeps_its_own(
        string open, string close, bool coversTheBoard)
    {
        using var player = WithQuest(prepare: () => SaveDeal(GameModes.QUICK_DRAW1, seed: 1));
        var kept = RepaintedWhole(player);
        var cards = LayoutManager.Instance.GetCardSprite(CardAtlas.BACK)!.Texture;

        // Behind a screen that covers the board, the cards' picture is not held decoded.
        player.Press(open);
        player.App.Run(1);
        var shown = RepaintedWhole(player);
        Assert.Equal(coversTheBoard, !ImageCache.Holds(cards, default));
        var heldBefore = kept - (coversTheBoard ? 4L * cards.Width * cards.Height : 0);
        Assert.True(shown > heldBefore + (1 << 20), "The screen showed no pictures of its own.");

        player.Press(close);
        player.App.Run(1);
        player.Wait();
        RepaintedWhole(player);
        var made = ImageCache.Made;
        Assert.InRange(RepaintedWhole(player), kept * 0.9, kept * 1.1);
        Assert.Equal(made, ImageCache.Made);
        Assert.True(ImageCache.Holds(cards, default), "The cards' picture was not decoded again for the board.");
    }

    [Fact]
    public void A_screen_that_covers_the_board_lets_the_faces_of_cards_lying_face_down_go_until_they_turn_over()
    {
        // Through the whole stock and back: its cards lie face down again, and each face has been copied.
        using var player = WithQuest(prepare: () => SaveDeal(GameModes.QUICK_DRAW1, seed: 1));
        RepaintedWhole(player);
        var made = ImageCache.Made;
        TurnOverTheStock(player);
        var turningOver = ImageCache.Made - made;
        player.ClickStock();
        Assert.Null(CurrentCard);
        var kept = RepaintedWhole(player);

        player.Press("hud.quest");
        player.App.Run(1);
        RepaintedWhole(player);
        player.Press("quest.backToQuickGame");
        player.App.Run(1);
        player.Wait();

        // The board comes back as it was, from what it kept, with less kept than before.
        made = ImageCache.Made;
        Assert.True(RepaintedWhole(player) < kept, "The faces of the stock's cards were kept behind the screen.");
        Assert.Equal(made, ImageCache.Made);

        // Each face is copied again as its card turns over.
        TurnOverTheStock(player);
        Assert.InRange(ImageCache.Made - made, 24, turningOver);

        static void TurnOverTheStock(Player player)
        {
            for (var card = 0; card < 24; card++)
            {
                player.ClickStock();
                RepaintedWhole(player);
            }
        }
    }

    [Fact]
    public void The_summary_of_a_win_leaves_its_pictures_behind_once_the_next_deal_is_on_the_board()
    {
        using var player = AtListedDeal();
        var kept = RepaintedWhole(player);
        var cards = LayoutManager.Instance.GetCardSprite(CardAtlas.BACK)!.Texture;
        Assert.True(ImageCache.Holds(cards, default));

        // The cards' picture is not held decoded under the summary, for every card has its copies by then.
        player.Win();
        player.App.RunUntil(() => FindWidget("winScreen.playNewGame") is not null);
        player.App.Run(3);
        var shown = RepaintedWhole(player);
        Assert.False(ImageCache.Holds(cards, default), "The cards' picture was held decoded under the summary.");
        Assert.True(shown > kept - 4L * cards.Width * cards.Height + (1 << 20), "The summary showed no pictures of its own.");

        player.Press("winScreen.playNewGame");
        player.SitDown();
        Assert.InRange(RepaintedWhole(player), kept * 0.9, kept * 1.1);
        Assert.True(ImageCache.Holds(cards, default), "The cards' picture was not decoded again for the next deal.");
    }

    [Fact]
    public void The_sparkles_sheets_go_before_the_summarys_pictures_are_decoded_and_those_are_ready_as_it_opens()
    {
        using var player = AtListedDeal();
        var sheets = Scenes.FindAll<FinishPlaceVisual>()
            .Select(foundation => ParticleSheet.For(foundation.particles.Style)!)
            .Distinct()
            .ToList();
        var pictures = Scenes.FindAll<UIWinPopup>(includeInactive: true).Single().openingImages
            .Select(image => image.Sprite!.Texture)
            .ToList();
        var (sheetsShown, heldTogether, opens) = (false, false, false);
        Action<GameplayManager.OnSummary> opening = _ => opens = true;
        Bus.Subscribe(opening);

        // Every frame painted, up to the one in which the summary opens.
        player.PlayUntilCompleted();
        player.StartAutoComplete();
        for (player.App.Step(); !opens; player.App.Step())
        {
            RepaintedWhole(player);
            var sheetsKept = sheets.Any(sheet => sheet.SizesKept > 0);
            sheetsShown |= sheetsKept;
            heldTogether |= sheetsKept && pictures.Any(picture => ImageCache.Holds(picture, default));
        }

        Bus.Unsubscribe(opening);
        Assert.True(sheetsShown, "No sparkle was drawn as the last cards went home.");
        Assert.False(heldTogether, "The sparkles' sheets and the summary's pictures were held at once.");
        Assert.All(pictures, picture => Assert.True(ImageCache.Holds(picture, default), "A picture was not ready."));
    }

    [Fact]
    public void A_new_deal_lets_the_old_board_go_before_it_shows()
    {
        using var player = AtListedDeal();
        var oldBoard = UnheldBoard();

        Bus.Dispatch<GameplayManager.RestartGame>();
        player.AwaitDeal();

        Assert.False(oldBoard.IsAlive, "The old board's objects were still in memory as the new deal began.");
    }

    // Made apart, so that no local of the test holds the board.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference UnheldBoard() => new(View);

    [Fact]
    public void The_size_at_which_a_card_was_held_up_goes_once_a_screen_has_closed_and_the_board_makes_nothing_anew()
    {
        // In a large window, a card held still above the board is copied sharp at its size there.
        using var player = new Player(() => SaveDeal(GameModes.QUICK_DRAW1, seed: 1), 2560, 1440).SitDown();
        player.ClickStock();
        var kept = RepaintedWhole(player);

        var (from, to) = (PointOn(CurrentCard!), PointOn(CurrentCard!) + new Vector2(0, 300));
        player.App.Press(from);
        for (var step = 1; step <= 8; step++)
            player.App.MoveTo(Vector2.Lerp(from, to, step / 8f));
        for (var frame = 0; frame < 30; frame++)
        {
            player.App.Step();
            RepaintedWhole(player);
        }

        player.App.Release(to);
        player.Wait();
        Assert.True(RepaintedWhole(player) > kept + (100 << 10), "The held card made no copy of its own.");

        player.Press("hud.themes");
        player.App.Run(1);
        player.Press("Themes/Header/close");
        player.App.Run(1);
        player.Wait();
        RepaintedWhole(player);
        var made = ImageCache.Made;

        // What every lift uses again stays: the card's copy at its picture's size, from which it is drawn as it grows,
        // and the shadow's sizes, 1.0 MB in all. The held card's own copy, 0.4 MB more, is gone.
        Assert.InRange(RepaintedWhole(player), kept, kept + (1100 << 10));
        Assert.Equal(made, ImageCache.Made);
    }

    [Fact]
    public void After_a_win_the_next_deal_turns_its_cards_over_from_the_copies_kept_for_that()
    {
        using var player = AtListedDeal();
        player.Win();
        while (FindWidget("winScreen.playNewGame") is null)
        {
            player.App.Step();
            RepaintedWhole(player);
        }

        player.App.Run(3);
        player.Press("winScreen.playNewGame");
        player.App.RunUntil(() => FindWidget("winScreen.playNewGame") is null);
        player.App.Run(0.5);
        var made = ImageCache.Made;
        for (var frame = 0; frame < 3 * player.App.FramesPerSecond; frame++)
        {
            player.App.Step();
            RepaintedWhole(player);
        }


        // The bar's icons come back, and a face that the won game never showed at rest; no card is copied anew to turn
        // over, as 16 would be if the sizes that they turn over at had gone with the summary.
        Assert.InRange(ImageCache.Made - made, 0, 8);
    }

    // Paints the latest picture, as a window that had lost its pixels does, and returns what the images kept take.
    private static long RepaintedWhole(Player player)
    {
        using (player.App.Paint())
            return ImageCache.Bytes;
    }
}
