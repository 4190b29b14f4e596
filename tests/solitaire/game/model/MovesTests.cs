/*
 * Checks what a move brings with it: events for the views, cards turned over, the move count and
 * the way back by undo. The tests lay out small positions with BoardRig, play them through the
 * board's Try methods and compare event texts, counts or the log of the board. The last one plays
 * random games instead and checks the board's bookkeeping after each step.
 */
using Solitaire.Seeds;
using static PlaceModified.PlacesIds;
using static Solitaire.Game.Tests.Model.BoardRig;

namespace Solitaire.Game.Tests.Model;

public class MovesTests
{
    [Fact]
    public void A_move_that_uncovers_a_card_and_its_undo_tell_the_views_in_order()
    {
        // In the events, 6h is 3 * 13 + 5 = 44, 5s is 2 * 13 + 4 = 30 and the hidden ace is 0. The
        // six takes the five along, and index 0 of TABLEAU2 is held by the seven, so the two land
        // at 1 and 2.
        using var rig = new BoardRig().Arrange("TABLEAU1 -Ac 6h 5s, TABLEAU2 7c");
        List<string> events = [];
        CardModified.OnCardPlaced += (card, from, to, index) => events.Add($"placed {card} {from}>{to} at {index}");
        CardModified.OnCardFlipped += (card, place, up) => events.Add($"flipped {card} on {place} {up}");
        PlaceModified.OnPlaceUpdated += place => events.Add($"updated {place}");
        BoardModified.OnMovedCard += (card, from, to) => events.Add($"moved {card} {from}>{to}");

        Assert.True(rig.Board.TryPutCard(Card("6h"), TABLEAU2));
        rig.Undo();

        // The order matters to the views. The uncovered card turns up after the run has left and
        // turns down again before the run returns. Every card is reported as placed, but only the
        // leading card of the run as moved.
        Assert.Equal(
            [
                "placed 44 1>2 at 1", "placed 30 1>2 at 2", "flipped 0 on 1 True", "updated 1", "updated 2",
                "moved 44 1>2",
                "flipped 0 on 1 False", "placed 44 2>1 at 1", "placed 30 2>1 at 2", "updated 1", "updated 2",
                "moved 44 2>1",
            ],
            events);
        // An undo counts as a move too, so going there and back makes two.
        Assert.Equal(2, rig.Game.Moves);
    }

    [Fact]
    public void The_move_that_turns_up_the_last_hidden_card_counts_and_only_then_lets_the_game_be_completed()
    {
        string[] piles = ["Ac", "6h", "5s", "7c"];
        // This turns numbers back into names, 44 into "6h" for example, and puts the cards that
        // the piles do not use into the stock. The ace is thus the only hidden card of a full
        // deck.
        var stock = Enumerable.Range(0, 52).Select(card => $"{"A23456789TJQK"[card % 13]}{"cdsh"[card / 13]}")
            .Except(piles);
        using var rig = new BoardRig().Arrange($"TABLEAU1 -Ac 6h 5s, TABLEAU2 7c, DECK {string.Join(' ', stock)}");
        // Writing to the same list as the outcomes shows which of the two comes first.
        BoardModified.MovedCard += (card, from, to) => rig.Outcomes.Add($"moved {card}");

        Assert.True(rig.Board.TryPutCard(Card("6h"), TABLEAU2));

        Assert.Equal(["moved 44", "can be completed"], rig.Outcomes);
        Assert.Equal(1, rig.Game.Moves);
    }

    [Fact]
    public void Undo_passes_over_stock_turns_and_makes_the_returned_card_the_top_of_the_waste()
    {
        using var rig = new BoardRig(DrawMode.Three).Arrange("DECK 5c 6c 7c 8c As 9c Tc Jc Qc");
        var dealt = rig.Board.LogBoard();
        // Two turned cards put index 1 on top of the waste, which brings the ace at index 4 within
        // reach, three cards further on.
        rig.Board.TryUpdateDeck(2);
        rig.Board.TryQuickTapTwice(Card("As"));
        rig.Board.TryShuffleDeck();
        rig.Board.TryUpdateDeck(3);

        // The first undo skips the turn and the restart of the stock and takes back the ace. The
        // second finds nothing left, as only stock turns came before the ace, and logs a line
        // instead of failing.
        rig.Undo();
        rig.Undo();

        var stock = rig.Board.GetPlace(DECK)!.Cards!.Select(card => card.CardValue);
        // The ace is on top of the waste again at index 4. From there the third card on, Jc, and
        // the last one, Qc, can be reached as well.
        Assert.Equal([Card("As"), Card("Jc"), Card("Qc")], stock.Where(rig.Board.TryPullCard));
        Assert.Equal(dealt, rig.Board.LogBoard());
        // The count is the ace's move and its undo; turning and restarting the stock add nothing.
        Assert.Equal(2, rig.Game.Moves);
        Assert.Single(rig.App.LogLines, "There is no more moves.");
    }

    [Fact]
    public void Moves_after_a_failed_one_are_still_undone_one_at_a_time()
    {
        using var rig = new BoardRig().Arrange("DECK Ac As");
        // A draw-three move does not suit this draw-one board. MakeMove logs the exception and
        // returns false instead of throwing.
        var logged = rig.App.CatchLoggedExceptions(() => Assert.False(rig.Board.MakeMove(new ShuffleDeckDraw3())));
        Assert.Contains("Wrong board implementation", Assert.Single(logged));

        rig.Board.TryQuickTapTwice(Card("Ac"));
        rig.Board.TryQuickTapTwice(Card("As"));
        rig.Undo();

        // The single undo has to take back the spade alone. If the failed move had upset the
        // grouping of the history, the club could go with it.
        Assert.Equal((int)FOUNDATION4, rig.Board.GetCardPlace(Card("Ac")));
        Assert.Equal((int)DECK, rig.Board.GetCardPlace(Card("As")));
    }

    [Theory]
    [InlineData(DrawMode.One)]
    [InlineData(DrawMode.Three)]
    public void Random_play_keeps_every_card_and_undoing_it_all_brings_back_the_deal(DrawMode mode)
    {
        using var rig = new BoardRig(mode);
        // The fixed seed makes every run play the same games, so a failure can be repeated.
        var random = new Random(1);
        for (var seed = 0; seed < 20; seed++)
        {
            rig.Deal(seed);
            var dealt = Tableau(rig.Board);

            for (var step = 0; step < 250; step++)
            {
                // One step in eight is an undo, so undone and new moves mix. In draw three a third
                // of the other steps turn the stock.
                if (random.Next(8) == 0)
                    rig.Undo();
                else if (mode == DrawMode.Three && random.Next(3) == 0)
                    rig.Board.TryUpdateDeck(3);
                else
                    PlayAnyCard(rig.Board, random);
                AssertEveryCardKnowsItsPlace(rig.Board);
            }

            // A negative last move means that the history is empty.
            while (rig.Moves.GetLastMove() >= 0)
                rig.Undo();

            AssertEveryCardKnowsItsPlace(rig.Board);
            // The tableau is compared card by card, the stock only by its count of 24.
            Assert.Equal((dealt, 24, 0), (Tableau(rig.Board), rig.Board.GetPlace(DECK)!.CardsCount, rig.Game.Score));
        }
    }

    private static string Tableau(BoardModified board) =>
        string.Concat(board.GetPlaces<TableupPlaceModified>().Select(pile => pile.Log()));

    private static void PlayAnyCard(BoardModified board, Random random)
    {
        // Of a foundation only the last card is asked about, because the board throws for a buried
        // one. GetPossiblePlaces gives null when a card fits nowhere.
        var moves = board.GetPlaces<PlaceModified>()
            .Where(place => place.HasCards)
            .SelectMany(place => place is FinishPlaceModified ? [place.LastCard] : place.Cards!)
            .SelectMany(card => (board.GetPossiblePlaces(card.CardValue) ?? []).Select(to => (card.CardValue, to)))
            .ToArray();
        if (moves is [])
            return;

        (int value, int target) = moves[random.Next(moves.Length)];
        // A place that GetPossiblePlaces offers has to be accepted when the card is really put
        // there.
        Assert.True(board.TryPutCard(value, (PlaceModified.PlacesIds)target));
    }

    private static void AssertEveryCardKnowsItsPlace(BoardModified board)
    {
        // The board keeps each card's position twice, in the list of its place and in the card's
        // own record. Sorted by value, the places must yield exactly the records of cards 0 to 51,
        // so a lost card, a doubled one or a stale index makes the sequences differ.
        var inPlaces = board.GetPlaces<PlaceModified>().SelectMany(place =>
            (place.Cards ?? []).Select((card, index) => (card.CardValue, card.FacingUp, (int)place.Id, index)));
        var inRecords = Enumerable.Range(0, 52).Select(board.GetCard)
            .Select(card => (card.CardValue, card.FacingUp, card.PlaceId, card.PlaceIndex));

        Assert.True(inRecords.SequenceEqual(inPlaces.OrderBy(entry => entry.CardValue)), board.LogBoard());
    }
}
