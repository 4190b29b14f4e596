/*
 * Checks the rules for placing cards, the search for a move and the verdict that a game is stuck,
 * on small positions laid out with BoardRig. Cards that a layout does not name are not in play, so
 * each position holds only what its case needs. GetAvailableMove finds a move and
 * TryMakeAvailableMove also plays it; when a move leaves the board with nothing useful to do, the
 * board reports "failed". Lookahead judges the same positions as a second opinion.
 */
using Solitaire.Seeds;
using static PlaceModified.PlacesIds;
using static Solitaire.Game.Tests.Model.BoardRig;

namespace Solitaire.Game.Tests.Model;

public class RulesTests
{
    /// <summary>
    /// The places stand in order of preference, the foundation before the tableau. Qh fits the
    /// black kings but not Kd, and a king goes only to empty columns. 5h cannot go to the
    /// foundation on 4h while 4s lies on it, yet both may move to 6c. A face-down card goes nowhere
    /// and accepts nothing.
    /// </summary>
    [Theory]
    [InlineData("DECK Qh, TABLEAU1 Ks, TABLEAU2 Kd, TABLEAU3 Kc", "Qh", "TABLEAU1 TABLEAU3")]
    [InlineData("DECK Qh, TABLEAU1 -Ks", "Qh", "")]
    [InlineData("DECK Kh, TABLEAU1 As, TABLEAU3 2c", "Kh", "TABLEAU2 TABLEAU4 TABLEAU5 TABLEAU6 TABLEAU7")]
    [InlineData("TABLEAU1 Ac, TABLEAU2 2h", "Ac", "FOUNDATION4 TABLEAU2")]
    [InlineData("TABLEAU1 7d, FOUNDATION1 6d, FOUNDATION3 6h", "7d", "FOUNDATION1")]
    [InlineData("TABLEAU1 5h 4s, TABLEAU2 6c, FOUNDATION3 4h", "5h", "TABLEAU2")]
    [InlineData("TABLEAU1 -5h 9s, TABLEAU2 6c", "5h", "")]
    [InlineData("FOUNDATION2 As 2s, TABLEAU4 3d", "2s", "TABLEAU4")]
    public void A_card_may_go_only_where_it_fits_and_a_tap_takes_the_first_place(
        string layout, string card, string places)
    {
        using var rig = new BoardRig().Arrange(layout);
        int value = Card(card), source = rig.Board.GetCardPlace(value);
        int[] expected =
        [
            .. places.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(name => (int)Enum.Parse<PlaceModified.PlacesIds>(name)),
        ];

        // Where no place fits, the board returns null and not an empty array.
        Assert.Equal(expected is [] ? null : expected, rig.Board.GetPossiblePlaces(value));
        // CheckIfCanPutCard is asked about each id from -1 to 13 and must agree with the list. The
        // expected ids are sorted because this scan goes upwards while the list follows
        // preference.
        Assert.Equal(
            expected.Order(),
            Enumerable.Range(-1, 15).Where(id => rig.Board.CheckIfCanPutCard(value, (PlaceModified.PlacesIds)id)));
        Assert.Equal(expected is not [], rig.Board.TryQuickTapTwice(value));
        // Without a target the default is the card's own place, so a refused tap must leave it
        // where it was.
        Assert.Equal(expected.FirstOrDefault(source), rig.Board.GetCardPlace(value));
    }

    /// <summary>
    /// Asking for a covered foundation card is an error of the caller and throws, where other cards
    /// out of reach just give false. Code that goes through all cards has to leave these out.
    /// </summary>
    [Fact]
    public void A_buried_foundation_card_cannot_be_asked_for()
    {
        using var rig = new BoardRig().Arrange("FOUNDATION2 As 2s");

        var error = Assert.Throws<InvalidOperationException>(() => rig.Board.TryPullCard(Card("As")));
        Assert.Equal("Cant pull not last card from finish place.", error.Message);
    }

    /// <summary>
    /// A move is useless if it only shifts a king between empty columns, leaves an open card behind
    /// that gains nothing, or takes a card off the foundation to no end. 6h stays on an open 7c but
    /// leaves a hidden one, since that turns a card up. The last three rows take one choice away at
    /// a time: the run 6h goes before As from the stock, and that before Ac on top of a column.
    /// </summary>
    [Theory]
    [InlineData("TABLEAU1 Kh", null, WASTE)]
    [InlineData("TABLEAU1 Kh, FOUNDATION3 Qh", "Kh", FOUNDATION3)]
    [InlineData("TABLEAU1 -2c Kh", "Kh", TABLEAU2)]
    [InlineData("TABLEAU1 7c 6h, TABLEAU5 7s", null, WASTE)]
    [InlineData("TABLEAU1 -7c 6h, TABLEAU5 7s", "6h", TABLEAU5)]
    [InlineData("FOUNDATION2 As 2s, TABLEAU4 3d", null, WASTE)]
    [InlineData("TABLEAU1 2h Ac, DECK 9d As, TABLEAU6 6h, TABLEAU7 7s", "6h", TABLEAU7)]
    [InlineData("TABLEAU1 2h Ac, DECK 9d As", "As", FOUNDATION2)]
    [InlineData("TABLEAU1 2h Ac, DECK 9d", "Ac", FOUNDATION4)]
    public void The_search_skips_useless_moves_and_prefers_runs_to_the_stock_to_top_cards(
        string layout, string? card, PlaceModified.PlacesIds target)
    {
        using var rig = new BoardRig().Arrange(layout);

        Assert.Equal(card is not null, rig.Board.GetAvailableMove(out var found));
        // In rows without a card the target is not looked at.
        if (card is null)
            return;

        var move = Assert.IsType<MoveBetweenPlaces>(found);
        Assert.Equal((Card(card), (int)target), (move.Card, move.ToPlace));
    }

    /// <summary>
    /// After n turned cards the indices n - 1, n + 2 and so on can be reached, and the last card
    /// too. Turning 3 and 2 gives 4, 7 and 9. Four turns of three use up the ten cards, which
    /// leaves only 9, and the fifth turn starts the stock over as if nothing had been turned.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 2, 5, 8, 9 })]
    [InlineData(new[] { 3, 2 }, new[] { 4, 7, 9 })]
    [InlineData(new[] { 3, 3, 3, 3 }, new[] { 9 })]
    [InlineData(new[] { 3, 3, 3, 3, 3 }, new[] { 2, 5, 8, 9 })]
    public void Draw_three_reaches_every_third_card_from_the_top_and_the_last(int[] turns, int[] reachable)
    {
        using var rig = new BoardRig(DrawMode.Three).Arrange("DECK Ac 2c 3c 4c 5c 6c 7c 8c 9c Tc");

        foreach (var cards in turns)
            rig.Board.TryUpdateDeck(cards);

        Assert.Equal(reachable, Enumerable.Range(0, 10).Where(rig.Board.TryPullCard));
    }

    [Theory]
    [InlineData("DECK 2d 3d 4c 5d 6d 7d 8d, FOUNDATION4 Ac 2c 3c", 5, true)]
    [InlineData("DECK 2c 3c 4c 5c 6c 7c 8c", 5, false)]
    [InlineData("DECK 2c 3c 4c 5c 6c 7c 8c", 3, false)]
    public void Draw_three_starts_the_stock_over_only_where_that_brings_a_card_within_reach(
        string layout, int turned, bool startsOver)
    {
        using var rig = new BoardRig(DrawMode.Three).Arrange(layout);

        // With five of seven cards turned, indices 4 and 6 are within reach. 4c at index 2 comes
        // back only when the stock starts over, and it fits the foundation. In the rows of clubs
        // no card fits anywhere even then, so the turn itself ends the game.
        rig.Board.TryUpdateDeck(turned);

        Assert.Equal(startsOver, rig.Board.GetAvailableMove(out var move));
        Assert.Equal(startsOver ? [] : ["failed"], rig.Outcomes);
        if (startsOver)
        {
            Assert.IsType<ShuffleDeckDraw3>(move);
            // The first move starts the stock over, the second plays 4c as the fourth card of its
            // foundation.
            rig.Board.TryMakeAvailableMove();
            Assert.True(rig.Board.TryMakeAvailableMove());
            Assert.Equal(4, rig.Board.GetPlace(FOUNDATION4)!.CardsCount);
        }
    }

    // Foundations as a player found them: clubs to the seven, hearts and spades to the eight, diamonds to the five.
    private const string DEEP_FOUNDATIONS = "FOUNDATION4 Ac 2c 3c 4c 5c 6c 7c, FOUNDATION3 Ah 2h 3h 4h 5h 6h 7h 8h, "
        + "FOUNDATION2 As 2s 3s 4s 5s 6s 7s 8s, FOUNDATION1 Ad 2d 3d 4d 5d";

    /// <summary>
    /// Each first move pays off only through a later one. 8d moves to 9c so that 9s can go to the
    /// foundation. 8s comes down from the foundation to 9d so that 7h can lie on it. In the fifth
    /// row 7s goes to 8h, which frees 6s for 7h, and then 5h can leave the hidden Kc.
    /// </summary>
    [Theory]
    [InlineData(DrawMode.One, "TABLEAU1 9c, TABLEAU7 -Kh 9s 8d, " + DEEP_FOUNDATIONS, "8d", TABLEAU1)]
    [InlineData(DrawMode.One, "TABLEAU1 9c, TABLEAU7 -Kh 9s 8d 7c, FOUNDATION2 As 2s 3s 4s 5s 6s 7s 8s", "8d", TABLEAU1)]
    [InlineData(DrawMode.One, "TABLEAU1 -Kc 7h, TABLEAU2 9d, FOUNDATION2 As 2s 3s 4s 5s 6s 7s 8s", "8s", TABLEAU2)]
    [InlineData(DrawMode.One, "DECK 7h, TABLEAU2 9d, FOUNDATION2 As 2s 3s 4s 5s 6s 7s 8s", "8s", TABLEAU2)]
    [InlineData(DrawMode.One, "TABLEAU3 8c 7h, TABLEAU6 -Kc 5h, TABLEAU7 9c 8h, FOUNDATION2 As 2s 3s 4s 5s 6s 7s", "7s", TABLEAU7)]
    [InlineData(DrawMode.Three, "DECK 7h 2d 3d 4d 5d 6d 2c, TABLEAU2 9d, FOUNDATION2 As 2s 3s 4s 5s 6s 7s 8s", "8s", TABLEAU2)]
    public void Where_no_single_move_gains_the_search_begins_the_shortest_way_that_does(
        DrawMode mode, string layout, string card, PlaceModified.PlacesIds target)
    {
        using var rig = new BoardRig(mode).Arrange(layout);
        // One turn puts 7h on top of the waste. Without it only the indices 2, 5 and 6 would be
        // within reach.
        if (mode == DrawMode.Three)
            rig.Board.TryUpdateDeck(1);

        Assert.True(rig.Board.GetAvailableMove(out var found));
        var move = Assert.IsType<MoveBetweenPlaces>(found);
        Assert.Equal((Card(card), (int)target), (move.Card, move.ToPlace));
    }

    /// <summary>
    /// The search keeps no card from play for good but has to carry its plan through. In the second
    /// layout 5s comes down to 6h, 4d goes onto it, and then 5c and 6c go up: one card off the
    /// foundations and two on, which makes the net gain of one after four moves.
    /// </summary>
    [Theory]
    [InlineData("TABLEAU1 9c, TABLEAU7 -Kh 9s 8d, " + DEEP_FOUNDATIONS, 2, "9s")]
    [InlineData("TABLEAU1 -Kd 6d 5c 4d, TABLEAU2 6h, TABLEAU4 6c, FOUNDATION2 As 2s 3s 4s 5s, "
        + "FOUNDATION4 Ac 2c 3c 4c, FOUNDATION1 Ad 2d", 4, "6c")]
    public void Following_the_search_gets_on_and_never_turns_back(string layout, int moves, string last)
    {
        using var rig = new BoardRig().Arrange(layout);
        var home = rig.Board.GetPlaces<FinishPlaceModified>().Sum(place => place.CardsCount);

        for (var move = 0; move < moves; move++)
        {
            // Giving up halfway through the plan would show here as a "failed" outcome.
            Assert.Empty(rig.Outcomes);
            Assert.True(rig.Board.TryMakeAvailableMove(), $"no move {move + 1}");
        }

        Assert.Equal(home + 1, rig.Board.GetPlaces<FinishPlaceModified>().Sum(place => place.CardsCount));
        Assert.Equal(PlaceModified.PlacesTypes.FOUNDATION, rig.Board.GetPlace(rig.Board.GetCardPlace(Card(last)))!.Type);
    }

    /// <summary>
    /// A dead end does not mean that no move is allowed. In the second row 8d may still go to 9c,
    /// but the 9s it frees has nowhere to go. Neighbouring rows often differ in a few cards that
    /// decide the case: 7h gets off the hidden Kc if 8s can come down to 9h, and stays if the
    /// spades end at the seven.
    /// </summary>
    [Theory]
    [InlineData(DrawMode.One, "TABLEAU1 9c, TABLEAU7 -Kh 9s 8d, " + DEEP_FOUNDATIONS, 0, true)]
    [InlineData(DrawMode.One, "TABLEAU1 9c, TABLEAU7 -Kh 9s 8d", 0, false)]
    [InlineData(DrawMode.One, "TABLEAU1 9c, TABLEAU7 -Kh 9s 8d 7c, FOUNDATION2 As 2s 3s 4s 5s 6s 7s 8s", 0, true)]
    [InlineData(DrawMode.One, "TABLEAU1 -Kc 7h, TABLEAU2 9d, FOUNDATION2 As 2s 3s 4s 5s 6s 7s 8s", 0, true)]
    [InlineData(DrawMode.One, "TABLEAU1 -Kc 7h, TABLEAU2 9h, FOUNDATION2 As 2s 3s 4s 5s 6s 7s 8s", 0, true)]
    [InlineData(DrawMode.One, "TABLEAU1 -Kc 7h, TABLEAU2 9h, FOUNDATION2 As 2s 3s 4s 5s 6s 7s", 0, false)]
    [InlineData(DrawMode.One, "DECK 7h, TABLEAU2 9d, FOUNDATION2 As 2s 3s 4s 5s 6s 7s 8s", 0, true)]
    [InlineData(DrawMode.One, "TABLEAU3 8c 7h, TABLEAU6 -Kc 5h, TABLEAU7 9c 8h, FOUNDATION2 As 2s 3s 4s 5s 6s 7s", 0, true)]
    [InlineData(DrawMode.One, "TABLEAU3 8c 7h, TABLEAU6 -Kc 5h, TABLEAU7 9c 8h, FOUNDATION2 As 2s 3s 4s 5s", 0, false)]
    [InlineData(DrawMode.One, "TABLEAU1 Kh, TABLEAU2 -2c Qh", 0, false)]
    [InlineData(DrawMode.Three, "DECK 2d 3d 4c 5d 6d 7d 8d, FOUNDATION4 Ac 2c 3c", 5, true)]
    [InlineData(DrawMode.Three, "DECK 2c 3c 4c 5c 6c 7c 8c", 5, false)]
    [InlineData(DrawMode.Three, "DECK 2d 3d 4d 8h 6d 7d 5d, TABLEAU1 9c, TABLEAU7 -Kh 9s 8d", 5, false)]
    [InlineData(DrawMode.Three, "DECK 7h 2d 3d 4d 5d 6d 2c, TABLEAU2 9d, FOUNDATION2 As 2s 3s 4s 5s 6s 7s 8s", 1, true)]
    public void A_dead_end_is_declared_only_where_no_sequence_of_moves_gets_anywhere(
        DrawMode mode, string layout, int turned, bool getsOn)
    {
        using var rig = new BoardRig(mode).Arrange(layout);
        if (turned > 0)
            rig.Board.TryUpdateDeck(turned);

        // Both judges have to give the expected answer, so an error in one cannot hide behind the
        // other.
        Assert.Equal(getsOn, Lookahead.CanGetAnywhere(rig.Board));
        Assert.Equal(getsOn, rig.Board.CheckIfThereIsAvabileMove());

        // Turning the stock is a move, after which the board is judged.
        if (turned > 0)
            Assert.Equal(getsOn ? [] : ["failed"], rig.Outcomes);
    }

    /// <summary>
    /// Plays listed deals along a winning line until the board can complete itself, then leaves the
    /// rest to the search.
    /// </summary>
    [Theory]
    [InlineData(DrawMode.One)]
    [InlineData(DrawMode.Three)]
    public void Once_a_game_can_be_completed_the_search_finishes_it_without_counting_moves(DrawMode mode)
    {
        using var rig = new BoardRig(mode);
        var list = mode == DrawMode.One ? SeedLists.DrawOne : SeedLists.DrawThree;
        // Taking every 2000th line covers the list from its easiest deals to its hardest ones.
        for (var index = 0; index < list.Length; index += 2000)
        {
            rig.Deal(list.GetSeed(index));
            rig.Outcomes.Clear();
            // The query is lazy, so check and move alternate: TakeWhile asks TryAutoComplete
            // before each move, and Count plays that move and counts it if TryPlay returns true.
            // Turning the line into an array after TakeWhile would run all the checks before the
            // first move.
            var played = Solver.WinningLine(rig.Game.Seed, mode)
                .TakeWhile(_ => !rig.Board.TryAutoComplete())
                .Count(move => Referee.TryPlay(rig.Board, move));

            // The condition does the work by playing one move each time. The cap of 200 ends the
            // loop if the search never finishes.
            for (var step = 0; step < 200 && rig.Board.TryMakeAvailableMove(); step++)
                continue;

            // The move that turns up the last card counts, though it is what lets the game be completed.
            Assert.Equal(["can be completed", "won"], rig.Outcomes);
            // The moves of the automatic finish are not added, so the count stays at what the line
            // had played.
            Assert.Equal(played, rig.Game.Moves);
        }
    }
}
