/*
 * Plays the older game to its end by pointer, by hints and by auto-complete, and checks the win
 * popup, the statistics and the bank. Long games follow a solver's line or the hints; the others
 * start from a few cards placed by Lay with the rest at home. Lay continues a stored game instead
 * of dealing one, so the stake of the deal before it stays in the bank and the cards laid at home
 * pay nothing. The sums in the Vegas tests rest on that: 52 is paid for each deal and 5 earned for
 * each card brought home.
 */
using System.Text;
using Ziduridi;
using Ziduridi.Scoring;
using static Ziduridi.Settings.ScoringOption;

namespace Solitaire.Journeys.PreviousGeneration;

public class WinningTests
{
    /// <summary>
    /// With the rest in the foundations, 51 cards are home and a single tap wins.
    /// </summary>
    private const string OneKingLeft = "T1: KH";

    [Fact]
    public void A_standard_game_is_won_by_pointer_and_summed_up()
    {
        using var game = PreviousGame.Dealt();
        game.PlayWinningLine();
        // Read before the win sequence plays, and kept because the next deal starts its own count
        // while the statistics row still has to show these moves.
        var (moves, score) = (game.Manager.MovesCount, ScoringController.Scores);
        game.App.Run(1.2);
        game.App.SavePicture("previous/win-bonus");
        game.App.Run(3.5);
        game.SavePictures("win");

        // The bonus must exist but may make up at most half of the final score.
        Assert.InRange(ScoringController.TimeBonus, 1, score / 2);
        Assert.Equal(($"{score}", $"{score}"), (game.TextOf("Total"), game.TextOf("Best score")));
        Assert.NotNull(game.Find("New best"));
        Assert.Equal((1, 1), (Statistics.TotalWins, Statistics.GetBestStreak(STANDARD)));

        game.Click("previous.new_game.deal");
        game.Click("previous.tool.statistics");
        game.SavePictures("statistics-after-win");
        var row = Scenes.FindAll<Ziduridi.UI.StatisticsRow>().Single(row => row.currentScoringOption == STANDARD);
        Assert.Equal(("1", "1", $"{moves}"), (row.gamesPlayed.Text, row.gamesWon.Text, row.avgMoves.Text));
    }

    [Fact]
    public void A_Vegas_game_is_won_by_tapping_what_the_hint_suggests()
    {
        using var game = PreviousGame.Dealt(("Scoring", (int)VEGAS), ("Draw3Cards", 1));
        game.Manager.StartGame(seed: 120820, difficulty: 0, gameEndHandler: null, isRestart: false);
        game.Settle();
        // The bound of 200 ends the loop if the hints go round in circles; the totals below then
        // fail.
        for (var taps = 0; taps < 200 && !game.Manager.IsWin; taps++)
        {
            // Matches only a hint that names exactly one card. With no card or several, the stock
            // is tapped instead.
            if (game.Manager.GetHighlightContainer().from is [Ziduridi.Card card])
                game.Tap(card);
            else
                game.TapStock();
        }

        game.App.Run(3);
        game.SavePictures("win-vegas");
        // All 52 cards at 5 each bring 260, less the stake of 52.
        Assert.Equal(("208$", "208$"), (game.TextOf("Total"), game.TextOf("Best score")));
        Assert.Equal((1, 0), (Statistics.GetGamesWon(VEGAS), Statistics.GetGamesPlayed(STANDARD)));
    }

    [Fact]
    public void Auto_complete_finishes_a_decided_game_and_counts_it_once()
    {
        using var game = PreviousGame.Dealt(("Draw3Cards", 1));
        game.PlayWinningLine(until: () => game.Manager.MovesCount > 25);
        game.SavePictures("draw-three");
        // PlayWinningLine starts at the first move of the seed's line, so the same deal has to be
        // laid out afresh before it is played again.
        game.Manager.RestartWithSameSeed();
        game.Settle();
        game.PlayWinningLine(until: () => game.Manager.CanAutoComplete);
        game.App.Run(0.5);
        game.SavePictures("auto-complete");

        // Clicks through the App because game.Click would wait until the cards settle, and the
        // next steps need the sequence still running.
        game.App.Click(game.Find("previous.auto_complete")!.ScreenRect.Center);
        game.App.Run(0.3);
        var moves = game.Manager.MovesCount;
        // Undo must do nothing while the cards fly home, so the move count stays as it was.
        game.Manager.Undo();
        Assert.Equal(moves, game.Manager.MovesCount);

        game.Settle();
        // A second request after the sequence has ended must not add another win.
        game.Manager.AutoComplete();
        game.App.Run(2);
        Assert.All(game.Manager.finishPlaces, place => Assert.Equal(13, place.Cards.Count));
        Assert.Equal(1, Statistics.TotalWins);
        Assert.NotNull(game.Find("Win"));
    }

    // The finishing cards pay as they fly, and a relaunch must not lay them out to be paid again.
    [Fact]
    public void A_game_left_while_it_finishes_by_itself_is_won_and_paid_once()
    {
        using var game = PreviousGame.Dealt(("Scoring", (int)VEGAS_CUMULATIVE));
        game.Lay("T1: KS QH; T2: KH QS", restInFoundations: true);
        game.App.Click(game.Find("previous.auto_complete")!.ScreenRect.Center);
        // Stops 0.3 seconds into the sequence, so the relaunch finds a game that is decided but
        // still moving.
        game.App.Run(0.3);

        game.Relaunch();

        // The stake of 52, four cards at 5 and the stake of the next deal make -84. Cards paid
        // twice would raise it.
        Assert.Equal((1, -52 + 4 * 5 - 52), (Statistics.GetGamesWon(VEGAS_CUMULATIVE), ScoringController.Scores));
    }

    // A kill can come at any frame of the sequence: whatever it leaves on the disk, the cards then on the columns and
    // the bank add up to the same end as a game that was left alone.
    [Fact]
    public void A_kill_while_the_game_finishes_by_itself_leaves_the_bank_that_the_saved_board_paid_for()
    {
        var leftByKills = new List<DataFiles>();
        using (var game = PreviousGame.Dealt(("Scoring", (int)VEGAS_CUMULATIVE)))
        {
            game.Lay("T1: KS QH; T2: KH QS", restInFoundations: true);
            // The layout settles before the handler is attached, so the copies cover only the
            // finish and what follows it.
            game.App.Run(1);
            // Copies the data folder after each step, so every copy stands for a kill at that
            // moment.
            game.App.Stepped += _ => leftByKills.Add(DataFiles.In(game.App.Host.DataFolder));
            game.Click("previous.auto_complete");
            game.App.Run(1);
        }

        var preferences = leftByKills.Select(files => Encoding.UTF8.GetString(files["preferences.json"])).ToList();
        // At least two different states show that something was written during the sequence;
        // otherwise the loop below would test a single case.
        Assert.InRange(preferences.Distinct().Count(), 2, leftByKills.Count);
        foreach (var files in leftByKills.DistinctBy(files => Encoding.UTF8.GetString(files["preferences.json"])))
        {
            using var relaunched = PreviousGame.On(files);
            // If the copy still has cards on the columns, they are finished and the next game is
            // dealt by hand. Otherwise the win was already saved and the launch has dealt the next
            // game. Both ways must end with one win and -84.
            if (relaunched.Manager.CanAutoComplete)
            {
                relaunched.Click("previous.auto_complete");
                relaunched.App.Run(1);
                relaunched.Click("previous.new_game.deal");
            }

            Assert.Equal((1, -52 + 4 * 5 - 52),
                (Statistics.GetGamesWon(VEGAS_CUMULATIVE), ScoringController.Scores));
        }
    }

    [Fact]
    public void A_score_below_the_best_or_equal_to_it_is_no_new_best()
    {
        using var game = PreviousGame.Dealt(("Timed", 0));
        (string Layout, string Best, bool IsNew)[] wins =
            [("T1: KH; T2: KS", "20", true), (OneKingLeft, "20", false), ("T1: KH; T2: KS", "20", false)];
        // Two kings score 20 and set the record, one king stays below it, and two kings again only
        // equal it. The order matters, as each round is judged against the best so far.
        foreach (var (layout, best, isNew) in wins)
        {
            game.Lay(layout, restInFoundations: true);
            game.Click("previous.auto_complete");
            game.App.Run(3);

            Assert.Equal((best, isNew), (game.TextOf("Best score"), game.Find("New best") is not null));
            game.Click("previous.new_game.deal");
        }
    }

    /// <summary>
    /// Plain Vegas starts the next game at its stake alone, -52. The cumulative bank adds it to
    /// what was left: -52 + 5 - 52 = -99.
    /// </summary>
    [Theory, InlineData(VEGAS, -52), InlineData(VEGAS_CUMULATIVE, -52 + 5 - 52)]
    public void Only_cumulative_Vegas_carries_the_bank_into_the_next_game(Settings.ScoringOption option, int next)
    {
        using var game = PreviousGame.Dealt(("Scoring", (int)option));
        game.Lay(OneKingLeft, restInFoundations: true);
        game.Tap(game.Card("KH"));
        game.App.Run(1);
        game.Click("previous.new_game.deal");

        Assert.Equal(next, ScoringController.Scores);
    }

    [Fact]
    public void Cumulative_Vegas_keeps_the_bank_across_a_launch_and_a_game_given_up()
    {
        using var game = PreviousGame.Dealt(("Scoring", (int)VEGAS_CUMULATIVE));
        game.Lay(OneKingLeft, restInFoundations: true);
        game.Tap(game.Card("KH"));
        game.App.Run(1);

        game.Relaunch();
        // The relaunch after the win pays for a new deal, taking the bank from -47 to -99.
        Assert.Equal(-52 + 5 - 52, ScoringController.Scores);

        // Here the other cards go to the stock, so bringing the ace home earns 5 without winning.
        // Giving the game up keeps those 5, and the next stake leaves -146.
        game.Lay("T1: AS", restInFoundations: false);
        game.Drag(game.Card("AS"), game.Manager.finishPlaces[0]);
        game.Click("previous.tool.new_game");
        game.Click("previous.new_game.deal");
        Assert.Equal(-52 + 5 - 52 + 5 - 52, ScoringController.Scores);
    }
}
