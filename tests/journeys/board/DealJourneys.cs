/*
 * Plays the start of a game and a relaunch, comparing what is on screen with the model. The first
 * test steps in while the cards are still being dealt, either waiting or clicking, and follows the
 * clock, the moves and the resume event. The second makes two moves, relaunches and undoes one, so
 * both the board and its history must have been saved.
 */
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class DealJourneys
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_clock_waits_for_the_deal_and_a_click_only_settles_it(bool skips)
    {
        using var player = new Player(() => SaveDeal(GameModes.QUICK_DRAW1, seed: 1)).AwaitDeal();
        var resumes = 0;
        Bus.Subscribe<GameplayManager.ResumeGame>(_ => resumes++);

        player.App.Run(1);
        player.App.SavePicture("board/deal");
        Assert.Equal(0, Game.GameTime);

        // The click lands on the stock, yet must only end the deal: no moves and no current card
        // below show that it drew nothing.
        if (skips)
            player.App.Click(PointOn(PlaceModified.PlacesIds.DECK));
        else
            player.SitDown();
        AssertViewMatchesModel();

        player.App.Run(3);
        Assert.Equal(
            ["10S", "5S", "3S", "KH", "8S", "10D", "7S"],
            View.GetPlaces<TableauPlaceVisual>().Select(column => Cards.Name(column.Cards[^1].CardValue)));
        Assert.Equal((1, 0, null), (resumes, Game.Moves, CurrentCard));
        Assert.True(Game.GameTime > 2);
    }

    [Fact]
    public void A_relaunch_restores_the_board_and_its_history()
    {
        using var player = AtDeal();
        player.ClickStock();
        player.Click("AC");
        var board = Model.LogBoard();

        player.Relaunch();
        Assert.Equal((board, 2), (Model.LogBoard(), Game.Moves));
        AssertViewMatchesModel();

        player.Undo();
        // Undo takes back the move of the ace, which lies again as the card drawn from the stock.
        Assert.Equal("AC", CurrentCard);
        AssertViewMatchesModel();
    }
}
