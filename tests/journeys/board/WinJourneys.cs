using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class WinJourneys
{
    private int _summaries;

    [Theory]
    [InlineData(GameModes.QUICK_DRAW1)]
    [InlineData(GameModes.QUICK_DRAW3)]
    public void A_listed_deal_is_played_through_auto_complete_to_the_summary(int mode)
    {
        using var player = AtListedDeal(mode);
        Bus.Subscribe<GameplayManager.OnSummary>(_ => _summaries++);

        player.PlayUntilCompleted(afterEachMove: AssertViewMatchesModel);
        player.App.SavePicture($"board/completed-{mode}");
        player.StartAutoComplete();
        player.App.RunUntil(() => Game.IsGameEnded);
        player.App.Run(3);
        player.App.SavePicture($"board/mid-win-{mode}");
        Assert.Equal(0, _summaries);

        player.App.Run(4);
        Assert.Equal(1, _summaries);
        Assert.All(View.Cards, card => Assert.True(card.backRenderer.FacesViewer));
        Assert.All(View.Cards, card => Assert.Equal(Stock.Owner.Position.X, card.Owner.Position.X, precision: 3));
    }

    [Fact]
    public void One_click_finishes_auto_complete_and_the_next_brings_the_summary_without_moving_a_card()
    {
        using var player = AtListedDeal(GameModes.QUICK_DRAW1);
        Bus.Subscribe<GameplayManager.OnSummary>(_ => _summaries++);
        player.PlayUntilCompleted();
        player.StartAutoComplete();
        var king = PointOn(PlaceModified.PlacesIds.FOUNDATION1);

        player.App.Click(king);
        Assert.Equal((true, 0), (Game.IsGameEnded, _summaries));
        player.App.Click(king);
        Assert.Equal(1, _summaries);

        player.App.Run(8);
        Assert.Equal((true, 1), (Model.CheckIfGameIsWon(), _summaries));
    }
}
