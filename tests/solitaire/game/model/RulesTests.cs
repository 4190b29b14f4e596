using Solitaire.Seeds;
using static PlaceModified.PlacesIds;
using static Solitaire.Game.Tests.Model.BoardRig;

namespace Solitaire.Game.Tests.Model;

public class RulesTests
{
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

        Assert.Equal(expected is [] ? null : expected, rig.Board.GetPossiblePlaces(value));
        Assert.Equal(
            expected.Order(),
            Enumerable.Range(-1, 15).Where(id => rig.Board.CheckIfCanPutCard(value, (PlaceModified.PlacesIds)id)));
        Assert.Equal(expected is not [], rig.Board.TryQuickTapTwice(value));
        Assert.Equal(expected.FirstOrDefault(source), rig.Board.GetCardPlace(value));
    }

    [Fact]
    public void A_buried_foundation_card_cannot_be_asked_for()
    {
        using var rig = new BoardRig().Arrange("FOUNDATION2 As 2s");

        var error = Assert.Throws<InvalidOperationException>(() => rig.Board.TryPullCard(Card("As")));
        Assert.Equal("Cant pull not last card from finish place.", error.Message);
    }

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
        if (card is null)
            return;

        var move = Assert.IsType<MoveBetweenPlaces>(found);
        Assert.Equal((Card(card), (int)target), (move.Card, move.ToPlace));
    }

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

    [Fact]
    public void Draw_three_is_lost_only_when_starting_the_stock_over_would_change_nothing()
    {
        using var rig = new BoardRig(DrawMode.Three).Arrange("DECK 2c 3c 4c 5c 6c 7c 8c");

        rig.Board.TryUpdateDeck(5);
        Assert.True(rig.Board.GetAvailableMove(out var move));
        Assert.IsType<ShuffleDeckDraw3>(move);
        Assert.Empty(rig.Outcomes);

        rig.Board.TryMakeAvailableMove();
        rig.Board.TryUpdateDeck(3);
        Assert.Equal(["failed"], rig.Outcomes);
    }

    [Theory]
    [InlineData(DrawMode.One)]
    [InlineData(DrawMode.Three)]
    public void Once_a_game_can_be_completed_the_search_finishes_it_without_counting_moves(DrawMode mode)
    {
        using var rig = new BoardRig(mode);
        var list = mode == DrawMode.One ? SeedLists.DrawOne : SeedLists.DrawThree;
        for (var index = 0; index < list.Length; index += 2000)
        {
            rig.Deal(list.GetSeed(index));
            rig.Outcomes.Clear();
            var played = Solver.WinningLine(rig.Game.Seed, mode)
                .TakeWhile(_ => !rig.Board.TryAutoComplete())
                .Count(move => Referee.TryPlay(rig.Board, move));

            for (var step = 0; step < 200 && rig.Board.TryMakeAvailableMove(); step++)
                continue;

            // The move that turns up the last card counts, though it is what lets the game be completed.
            Assert.Equal(["can be completed", "won"], rig.Outcomes);
            Assert.Equal(played, rig.Game.Moves);
        }
    }
}
