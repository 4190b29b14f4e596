/*
 * Checks the rules for moving cards, the scores they bring and, above all, that undo restores what
 * a move changed. Boards are laid out in a short notation, with face-down cards before the bar,
 * then played by drags and taps, and compared as text with the board from before. Scores are set
 * directly where a test needs a certain start. The last test replaces chosen moves with random
 * ones and ends with the same two checks: each card in its slot, and each move undone.
 */
using Ziduridi;
using Ziduridi.Places;
using Ziduridi.Scoring;
using static Ziduridi.Places.Place.PlaceId;

namespace Solitaire.Journeys.PreviousGeneration;

public class MoveTests
{
    /// <summary>
    /// Turning up a card pays 5, as does a king from the waste, and a card sent home pays 10. The
    /// two of spades under an ace cannot go home, because a foundation takes one card at a time. In
    /// the last row the charge for leaving a foundation shows as 0, since the score stops there.
    /// </summary>
    [Theory]
    [InlineData("T1: 9H; T2: TS", "9H", TABLEAU2, true, 0)]
    [InlineData("T1: 9H; T2: TD", "9H", TABLEAU2, false, 0)]
    [InlineData("T1: 2C | 9H 8S; T2: TS", "9H", TABLEAU2, true, 5)]
    [InlineData("T1: QH", "QH", TABLEAU2, false, 0)]
    [InlineData("W: KH", "KH", TABLEAU2, true, 5)]
    [InlineData("T1: KH | 3C", "KH", TABLEAU2, false, 0)]
    [InlineData("T1: AS", "AS", FOUNDATION3, true, 10)]
    [InlineData("T1: 2H; F1: AS", "2H", FOUNDATION1, false, 0)]
    [InlineData("T1: 2S AH; F1: AS", "2S", FOUNDATION1, false, 0)]
    [InlineData("T1: 3H; F1: AS 2S", "2S", TABLEAU1, true, 0)]
    public void A_drop_follows_the_rules_and_scores(string layout, string name, Place.PlaceId to, bool moves, int score)
    {
        using var game = PreviousGame.Dealt();
        game.Lay(layout);
        var (card, before) = (game.Card(name), game.Board);

        game.Drag(card, game.Places.Single(place => place.ID == to));

        Assert.Equal((moves, score), (card.CurrentPlace!.ID == to, ScoringController.Scores));
        AssertEveryCardIsInItsSlot(game);
        // Undo is called after a refused drop too, where there is nothing to take back and the
        // board must stay as it is.
        game.Manager.Undo();
        Assert.Equal(before, game.Board);
    }

    /// <summary>
    /// Eight cards, drawn by threes, give uneven draws. The nine of clubs leaves the waste at move
    /// 1, so seven cards go round: draws at 2 and 3, the waste turned at 4, draws of 3, 3 and 1,
    /// turned again at 8, and a last draw at 9.
    /// </summary>
    [Fact]
    public void Every_draw_of_three_and_turn_of_the_waste_is_undone_in_order()
    {
        using var game = PreviousGame.Dealt(("Draw3Cards", 1));
        game.Lay("S: 4C 5C 6C 7C 8C 9C TC JC |; T1: TH; T2: QC | KC; T3: JH QH | KH", restInFoundations: true);
        Stack<(string, int)> before = [];
        for (var move = 0; move < 10; move++)
        {
            before.Push((game.Board, game.Stock.PassCount));
            if (move == 1)
                game.Tap(game.Card("9C"));
            else
                game.TapStock();
        }

        Assert.Equal(10, game.Manager.MovesCount);
        while (before.TryPop(out var expected))
        {
            game.Click("previous.tool.undo");
            Assert.Equal(expected, (game.Board, game.Stock.PassCount));
        }
    }

    /// <summary>
    /// The 24 cards allow one pass in draw one, which is 24 moves, and three passes in draw three,
    /// which is 3 * 8 draws and 2 turns of the waste. Taps beyond that are no moves. Standard
    /// scoring has no limit, so all 40 count.
    /// </summary>
    [Theory]
    [InlineData(Settings.ScoringOption.VEGAS, 0, 24)]
    [InlineData(Settings.ScoringOption.VEGAS_CUMULATIVE, 1, 3 * 8 + 2)]
    [InlineData(Settings.ScoringOption.STANDARD, 1, 40)]
    public void Vegas_limits_the_passes_through_the_stock(Settings.ScoringOption option, int drawThree, int moves)
    {
        using var game = PreviousGame.Dealt(("Scoring", (int)option), ("Draw3Cards", drawThree));
        game.TapStock(40);
        Assert.Equal(moves, game.Manager.MovesCount);
        Assert.Equal(Settings.IsVegas, game.Stock.mainImage.Sprite == game.Stock.endSprite);

        game.Click("previous.tool.undo");
        // Taking back the last draw returns cards to the stock, which must then be open again.
        Assert.False(game.Stock.IsClosed());
    }

    [Fact]
    public void Standard_scoring_charges_for_time_and_for_passes_beyond_the_free_one_until_undone()
    {
        using var game = PreviousGame.Dealt();
        game.Lay("S: QH |; T1: KH; T2: JS QS | KS", restInFoundations: true);
        ScoringController.Scores = 100;

        // With one card in the stock each pair of taps draws it and turns the waste back. The
        // first turn is free and the second costs 50.
        game.TapStock(2);
        Assert.Equal(100, ScoringController.Scores);
        game.TapStock(2);
        Assert.Equal(50, ScoringController.Scores);
        // The undo returns the 50 and charges 2, hence 98 and not 100.
        game.Click("previous.tool.undo");
        Assert.Equal(98, ScoringController.Scores);
        game.TapStock();
        Assert.Equal(48, ScoringController.Scores);
        // Time costs 2 points for every 10 seconds, so 20 seconds take 4.
        game.App.Run(20);
        Assert.Equal(44, ScoringController.Scores);
    }

    // Standard pays 10 for the foundation and 5 for the card turned up, and charges 2 for the undo; Vegas pays 5.
    [Theory]
    [InlineData(Settings.ScoringOption.STANDARD, 115, 98)]
    [InlineData(Settings.ScoringOption.VEGAS, 105, 100)]
    [InlineData(Settings.ScoringOption.VEGAS_CUMULATIVE, 105, 100)]
    public void An_undo_takes_back_what_its_move_earned_so_a_replay_pays_no_more(
        Settings.ScoringOption option, int played, int undone)
    {
        using var game = PreviousGame.Dealt(("Scoring", (int)option));
        game.Lay("T1: 2C | AS");
        ScoringController.Scores = 100;

        game.Drag(game.Card("AS"), game.Manager.finishPlaces[0]);
        Assert.Equal(played, ScoringController.Scores);
        game.Click("previous.tool.undo");
        Assert.Equal(undone, ScoringController.Scores);
        game.Drag(game.Card("AS"), game.Manager.finishPlaces[0]);
        // The replay adds to the score after the undo just what the move paid at first: 15 on 98
        // makes 113 in standard, 5 on 100 makes 105 in Vegas.
        Assert.Equal(played - 100 + undone, ScoringController.Scores);
    }

    // Standard charges 15 for a card off a foundation, 50 for a second pass in draw one and 2 for an undo, and stops at
    // 0; Vegas charges 5 for the card and nothing for an undo, and goes below 0. Each row plays a move and its undo three
    // times, and the scores after each of them follow.
    [Theory]
    [InlineData(Settings.ScoringOption.STANDARD, "off a foundation", 0, false, new[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData(Settings.ScoringOption.STANDARD, "off a foundation", 10, false, new[] { 0, 8, 0, 6, 0, 4 })]
    [InlineData(Settings.ScoringOption.STANDARD, "off a foundation", 10, true, new[] { 0, 8, 0, 6, 0, 4 })]
    [InlineData(Settings.ScoringOption.STANDARD, "off a foundation", 100, false, new[] { 85, 98, 83, 96, 81, 94 })]
    [InlineData(Settings.ScoringOption.VEGAS, "off a foundation", 0, false, new[] { -5, 0, -5, 0, -5, 0 })]
    [InlineData(Settings.ScoringOption.VEGAS_CUMULATIVE, "off a foundation", 0, true, new[] { -5, 0, -5, 0, -5, 0 })]
    [InlineData(Settings.ScoringOption.STANDARD, "through the stock", 0, false, new[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData(Settings.ScoringOption.STANDARD, "through the stock", 20, false, new[] { 0, 18, 0, 16, 0, 14 })]
    [InlineData(Settings.ScoringOption.STANDARD, "through the stock", 20, true, new[] { 0, 18, 0, 16, 0, 14 })]
    [InlineData(Settings.ScoringOption.STANDARD, "through the stock", 100, true, new[] { 50, 98, 48, 96, 46, 94 })]
    public void An_undo_gives_back_what_its_move_changed_also_where_the_score_stopped(
        Settings.ScoringOption option, string move, int start, bool relaunchesBeforeTheUndo, int[] scores)
    {
        using var game = PreviousGame.Dealt(("Scoring", (int)option));
        if (move == "off a foundation")
        {
            game.Lay("T1: 3H; F1: AS 2S");
        }
        else
        {
            // The first pass through the stock is free.
            game.Lay("T1: KC | KD; S: KS |", restInFoundations: true);
            game.TapStock(3);
        }

        // Set after the preparing moves, so that only the moves of the loop change it. From 10 the
        // charge of 15 takes just 10; the undo gives back those 10, not 15, and costs 2, which
        // leaves 8, then 6 and 4.
        ScoringController.Scores = start;
        var seen = new List<int>();
        for (var round = 0; round < 3; round++)
        {
            if (move == "off a foundation")
                game.Drag(game.Card("2S"), game.Manager.transitionPlaces[0]);
            else
                game.TapStock();
            seen.Add(ScoringController.Scores);
            // What the move really took must be stored with it, or the undo after a relaunch could
            // not give back the right amount.
            if (relaunchesBeforeTheUndo)
                game.Relaunch();
            game.Click("previous.tool.undo");
            seen.Add(ScoringController.Scores);
        }

        Assert.Equal(scores, seen);
    }

    /// <summary>
    /// The generator has a fixed seed for each draw mode, so a failure can be repeated. Finishing
    /// by itself is switched off, as it would end the game and with it the input under test.
    /// </summary>
    [Theory, InlineData(0), InlineData(1)]
    public void Hasty_random_input_never_loses_a_card_and_can_all_be_undone(int drawThree)
    {
        using var game = PreviousGame.Dealt(("Draw3Cards", drawThree), ("AutoComplete", 0));
        var (random, dealt) = (new Random(drawThree), game.Board);
        for (var i = 0; i < 2500; i++)
        {
            var point = Somewhere();
            switch (random.Next(20))
            {
                case 0: game.Manager.Undo(); break;
                case 1 when game.Manager.GetHighlightContainer().CanHighlight: game.Manager.Hint(); break;
                case 2 when i % 8 == 0: game.App.Resize(random.Next(400, 1200), 800); break;
                // Also reached by 1 when there is no hint to show and by 2 in seven rounds out of
                // eight, since their guards then fail.
                case < 6: game.App.Click(game.Stock.Ui.ScreenRect.Center); break;
                case < 12: game.App.Drag(point, Somewhere(), frames: random.Next(1, 9)); break;
                default: game.App.Click(point); break;
            }

            // From 0 to 7 frames pass, so the next input often meets cards that are still moving.
            game.App.Step(random.Next(8));
        }

        game.Settle();
        AssertEveryCardIsInItsSlot(game);
        // Guards against a run in which nearly all input was refused, which would make the undo
        // check worthless.
        Assert.InRange(game.Manager.MovesCount, 50, int.MaxValue);
        for (var moves = game.Manager.MovesCount; moves > 0; moves--)
            game.Manager.Undo();
        Assert.Equal((dealt, 0), (game.Board, game.Stock.PassCount));

        // Picks one of the last three cards of a random place, or of as many as it has, and the
        // place itself when it is empty.
        Vector2 Somewhere() => game.Places[random.Next(13)] is var place && place.HasCards
            ? place.Cards[^Math.Min(random.Next(1, 4), place.Cards.Count)].Owner.Position.XY
            : place.Owner.Position.XY;
    }

    /// <summary>
    /// Needs a settled board, since a card in flight is not yet in its slot. Besides the positions
    /// it compares the order of the scene's children with that of the pile, so the two cannot drift
    /// apart.
    /// </summary>
    private static void AssertEveryCardIsInItsSlot(PreviousGame game)
    {
        Assert.Equal(52, game.Places.Sum(place => place.Cards.Count));
        Assert.All(game.Places, place =>
        {
            Assert.Equal(place.Cards.Select(card => card.Owner), place.Owner.Children);
            Assert.All(place.Cards, card =>
                Assert.InRange(Vector3.Distance(place.GetCardPosition(card), card.Owner.LocalPosition), 0, 0.1));
        });
    }
}
