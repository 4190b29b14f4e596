using System.Diagnostics;
using Xunit.Abstractions;
using Ziduridi;
using Ziduridi.Places;

namespace Solitaire.Journeys.PreviousGeneration;

/// <summary>
/// Deals and plays by following the hint alone, in both draw modes and now and then in Vegas, and holds every "No more
/// moves" against the oracle.
/// </summary>
/// <remarks>HINT_PLAYED_SEEDS=FIRST-LAST plays each of those seeds in draw one and in draw three.</remarks>
public sealed class HintPlayTests(ITestOutputHelper output)
{
    private const int MostMovesInAGame = 400;

    // Among them are deals whose hint once gave up with a card still to come down from a foundation.
    private const string UsualSeeds = "21-40";

    [Fact]
    public void Following_the_hint_meets_no_false_dead_end()
    {
        var range = Environment.GetEnvironmentVariable("HINT_PLAYED_SEEDS");
        var bounds = (string.IsNullOrEmpty(range) ? UsualSeeds : range).Split('-');
        var (first, last) = (int.Parse(bounds[0]), int.Parse(bounds[^1]));
        using var game = PreviousGame.Dealt();
        game.App.FramesPerSecond = 4;
        var tally = new Tally();
        for (var seed = first; seed <= last; seed++)
        {
            foreach (var drawThree in (bool[])[false, true])
                Play(game, seed, drawThree, tally);
        }

        output.WriteLine($"{tally.Games} games: {tally.Won} won, {tally.DeadEnds} dead ends, {tally.Loops} going round, "
            + $"{tally.Capped} stopped after {MostMovesInAGame} moves; false dead ends: {tally.FalseDeadEnds.Count}; too large for the oracle: "
            + $"{tally.Undecided.Count}");
        tally.Undecided.ForEach(output.WriteLine);
        output.WriteLine($"Slowest search {tally.Slowest.TotalMilliseconds:F1} ms, on {tally.SlowestBoard}");
        Assert.True(tally.FalseDeadEnds.Count == 0, string.Join('\n', tally.FalseDeadEnds));
    }

    private static void Play(PreviousGame game, int seed, bool drawThree, Tally tally)
    {
        Settings.Draw3Cards = drawThree;
        Settings.Scoring = (int)(seed % 3 == 0 ? Settings.ScoringOption.VEGAS : Settings.ScoringOption.STANDARD);
        game.Manager.StartGame(seed, difficulty: 0, gameEndHandler: null, isRestart: false);
        game.Settle();
        tally.Games++;
        var seen = new HashSet<string>();
        for (var moves = 0; moves < MostMovesInAGame; moves++)
        {
            if (!seen.Add(ProgressOracle.Position.Of(game.Manager).Key))
            {
                tally.Loops++;
                return;
            }

            if (game.Manager.finishPlaces.All(place => place.Cards.Count == Card.KINDS_AMOUNT))
            {
                tally.Won++;
                return;
            }

            var watch = Stopwatch.StartNew();
            var hint = game.Manager.GetHighlightContainer();
            if (tally.Games > 2)
                tally.Time(watch.Elapsed, game);
            if (!hint.CanHighlight)
            {
                tally.DeadEnds++;
                var board = $"seed {seed}, draw {(drawThree ? 3 : 1)}: {ProgressOracle.Position.Of(game.Manager)}";
                var verdict = ProgressOracle.Verdict(game.Manager);
                if (verdict != false)
                    (verdict is null ? tally.Undecided : tally.FalseDeadEnds).Add(board);
                return;
            }

            Make(game, hint.from.Count > 0 ? hint.from[0] : hint.to!);

            // A card that turned face up takes no tap until the turn is over.
            game.App.Step();
        }

        tally.Capped++;
    }

    // What the player would do with the highlight, without waiting for the cards to fly.
    private static void Make(PreviousGame game, Ziduridi.HintHighlight.IHighlightItem item)
    {
        var stock = game.Stock;
        if (item is Card { CurrentPlace: not DeckPlace } card)
        {
            card.CollectTail();
            card.ChangePlace(game.Manager.CardQuickTap(card)!, animated: false);
        }
        else if (stock.HasCards)
        {
            var drawn = stock.Cards[Math.Max(stock.Cards.Count - DeckPlace.DrawSize, 0)];
            drawn.CollectTail();
            drawn.ChangePlace(game.Waste, animated: false);
            if (!stock.HasCards)
                stock.PassCount++;
        }
        else
        {
            stock.OnClick();
        }
    }

    private sealed class Tally
    {
        public int Games { get; set; }
        public int Won { get; set; }
        public int DeadEnds { get; set; }
        public int Capped { get; set; }

        /// <summary>Games in which following the hint came back to a board that it had left.</summary>
        public int Loops { get; set; }
        public List<string> FalseDeadEnds { get; } = [];

        /// <summary>Dead ends with more positions behind them than the oracle looks at.</summary>
        public List<string> Undecided { get; } = [];
        public TimeSpan Slowest { get; private set; }
        public string SlowestBoard { get; private set; } = "";

        public void Time(TimeSpan elapsed, PreviousGame game)
        {
            if (elapsed > Slowest)
                (Slowest, SlowestBoard) = (elapsed, $"{ProgressOracle.Position.Of(game.Manager)}");
        }
    }
}
