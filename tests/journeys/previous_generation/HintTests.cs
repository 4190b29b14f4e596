/*
 * Checks which move the hint chooses, what it costs, and when it appears without being asked for.
 * The choice is tested on small boards laid out by hand, through the container that names the
 * source and target of a move. The rest is played through the toolbar and the app's clock, with
 * the highlight handler telling whether a hint is showing.
 */
using Ziduridi.HintHighlight;
using Ziduridi.Scenery;
using Ziduridi.Scoring;

namespace Solitaire.Journeys.PreviousGeneration;

public class HintTests
{
    /// <summary>
    /// Fills the last four columns, so that together with cards in the first three no column is
    /// empty.
    /// </summary>
    private const string FullRow = "T4: 4C; T5: 4S; T6: 4D; T7: 4H";

    /// <summary>
    /// The ace goes home before a card is turned up, and the two of hearts moves only to free the
    /// three of spades for its foundation. Emptying a column counts as useful while all seven are
    /// taken, but with "T1: TS; T2: 9H" five are empty already, so the hint names the stock's king
    /// of hearts, with no target.
    /// </summary>
    [Theory]
    [InlineData("T1: TS; T2: 2C | 9H; T3: AD", "AD", "FOUNDATION1")]
    [InlineData("T1: TS; T2: TC; T3: 2C | 9H", "9H", "TC")]
    [InlineData("T1: 2C | 9H; T2: TS", "9H", "TS")]
    [InlineData("T1: TS; T2: 9H; T3: 6C; " + FullRow, "9H", "TS")]
    [InlineData("T1: 3S 2H; T2: 3C; F1: AS 2S", "2H", "3C")]
    [InlineData("T1: TS; W: 9H", "9H", "TS")]
    [InlineData("T1: TS; T2: 9H", "KH", null)]
    public void The_hint_points_at_the_most_useful_move(string layout, string from, string? to)
    {
        using var game = PreviousGame.Dealt();
        game.Lay(layout);

        var hint = game.Manager.GetHighlightContainer();

        Assert.Equal((from, to), (hint.from.Single().ToString(), hint.to?.ToString()));
    }

    [Fact]
    public void A_hint_is_paid_for_once_and_ends_with_the_next_touch()
    {
        using var game = PreviousGame.Dealt();
        ScoringController.Scores = 10;
        game.Click("previous.tool.hint");
        game.SavePictures("hint");
        Assert.True(HighlightHandler.IsHighlighting);

        game.Click("previous.tool.hint");

        // The first click took one point of the ten; the second only ended the hint, or the score
        // would be 8.
        Assert.Equal((false, 9), (HighlightHandler.IsHighlighting, ScoringController.Scores));
        Assert.DoesNotContain(game.Cards, card => card.highlight.IsActive || card.image.Color != Color.White);
    }

    [Fact]
    public void Without_a_useful_move_the_hint_offers_another_deal()
    {
        using var game = PreviousGame.Dealt();
        // Every foundation lacks its king, so that none can come down to an empty column.
        game.Lay("T1: KC KD KS 9H JH QH KH | TH", restInFoundations: true);
        game.Click("previous.tool.hint");
        game.SavePictures("no-moves");
        game.Click("previous.new_game.replay");

        Assert.Null(game.Find("No moves"));
        // A fresh deal puts 28 cards in the columns and leaves 24 in the stock.
        Assert.Equal(24, game.Stock.Cards.Count);
    }

    [Fact]
    public void An_expert_is_not_hurried_by_the_beginners_idle_hint()
    {
        using var game = new PreviousGame();
        game.Click("previous.skill.expert");
        GameKeys.Autohint.SetIntValue = 1;

        // Together with the wait below, the hint has to come between 10 and 16 seconds, whereas a
        // beginner's shows within 7.
        game.App.Run(10);
        Assert.False(HighlightHandler.IsHighlighting);
        game.App.RunUntil(() => HighlightHandler.IsHighlighting, atMostSeconds: 6);
    }

    [Fact]
    public void The_idle_hint_waits_for_a_free_board_and_follows_the_hint_buttons_lock()
    {
        using var game = new PreviousGame();
        game.Click("previous.skill.beginner");
        game.App.Run(4);
        game.SavePictures("idle");
        game.Click("previous.tool.themes");
        Assert.False(ShowsHintWithin(10));
        game.Click("close");
        Assert.True(ShowsHintWithin(7));

        // A click on the button ends the hint and keeps the idle one away. Holding the button for
        // a second brings it back, and the relaunch shows that this is remembered.
        game.Click("previous.tool.hint");
        Assert.False(ShowsHintWithin(20));

        var button = game.Find("Toolbar")!.GetAllBelow<Ziduridi.UI.LockButton>()[0].Owner.Position.XY;
        game.App.Press(button);
        game.App.Run(1);
        game.App.Release(button);
        Assert.False(ShowsHintWithin(1));
        game.Relaunch();
        Assert.True(ShowsHintWithin(7));

        // Runs the whole time and looks once at the end, so a hint that came and went in between
        // is not seen.
        bool ShowsHintWithin(double seconds)
        {
            game.App.Run(seconds);
            return HighlightHandler.IsHighlighting;
        }
    }
}
