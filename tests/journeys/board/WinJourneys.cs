/*
 * Plays listed deals to a win and checks when the summary comes and where the cards end up,
 * whether the win runs whole, is skipped at some moment, or is clicked through from auto-complete.
 * Each test subscribes to OnSummary before playing, so that _summaries counts every announcement,
 * then plays until auto-complete can take over and runs the app on by seconds. The assertions
 * compare exact counts, so a second summary fails a test as surely as a missing one.
 */
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class WinJourneys
{
    /// <summary>
    /// Animated positions are compared within a thousandth of a unit. The hash is the same for all
    /// vectors, because two that count as equal must not differ in hash.
    /// </summary>
    private static readonly IEqualityComparer<Vector3> Vector3Tolerance =
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < 1e-3f, _ => 0);

    /// <summary>
    /// Starts at zero in each case, since xUnit creates a new instance of the class for each.
    /// </summary>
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
        // Three seconds into the win is too early for the summary; by the seventh it must have
        // come exactly once.
        Assert.Equal(0, _summaries);

        player.App.Run(4);
        Assert.Equal(1, _summaries);
        Assert.All(View.Cards, card => Assert.True(card.backRenderer.FacesViewer));
        Assert.All(View.Cards, card => Assert.Equal(Stock.Owner.Position.X, card.Owner.Position.X, precision: 3));
    }

    /// <summary>Seconds into the win: while it waits, while the foundations gather, and while the pack flies.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0.1)]
    [InlineData(1.0)]
    [InlineData(3.0)]
    public void A_skipped_win_leaves_the_table_as_a_whole_win_does(double? skipAt)
    {
        using var player = AtListedDeal(GameModes.QUICK_DRAW1);
        Bus.Subscribe<GameplayManager.OnSummary>(_ => _summaries++);
        player.PlayUntilCompleted();
        player.StartAutoComplete();
        player.App.RunUntil(() => Game.IsGameEnded);
        if (skipAt is { } seconds)
        {
            player.App.Run(seconds);
            player.App.Click(PointOn(PlaceModified.PlacesIds.FOUNDATION1));
            Assert.Equal(1, _summaries);
        }

        player.App.RunUntil(() => FindWidget("winScreen.playNewGame") is not null);
        player.App.Run(4);
        player.App.SavePicture($"board/win-{(skipAt is null ? "whole" : $"skipped-at-{skipAt:0.0}s")}");
        Assert.Equal(1, _summaries);
        var stock = Stock.Owner.Position;
        Assert.All(View.Cards.Select((card, i) => (card, i)), pair =>
        {
            var (card, i) = pair;
            // The pack is stacked in order, each card 0.25 further down in z: card 4 lies at the
            // stock's z minus 1.
            Assert.Equal(stock - new Vector3(0, 0, i * 0.25f), card.Owner.Position, Vector3Tolerance);
            Assert.Equal(Vector3.One, card.Owner.LocalScale, Vector3Tolerance);
            Assert.True(card.backRenderer.FacesViewer);
        });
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
        // The first click only ended the game; this one, at the same point, skips the win.
        player.App.Click(king);
        Assert.Equal(1, _summaries);

        player.App.Run(8);
        Assert.Equal((true, 1), (Model.CheckIfGameIsWon(), _summaries));
    }
}
