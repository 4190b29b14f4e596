/*
 * Deals a known seed, plays hinted moves up to a chosen one, and times the search on the board
 * just before and just after it. Print runs the search repeatedly, compares its answer with
 * Lookahead.CanGetAnywhere and writes the figures with the layout. The load average comes from
 * /proc, so the test needs Linux.
 */
using Solitaire.Seeds;
using System.Diagnostics;
using Xunit.Abstractions;

namespace Solitaire.Game.Tests.Model;

/// <summary>
/// The slowest boards that hint-played deals have met: the search's verdict on each is the exhaustive one, and how
/// long it took is printed, not asserted, for times depend on the machine and its load.
/// </summary>
public class WayOnTimings(ITestOutputHelper output)
{
    /// <summary>
    /// At least 2, as the best time is taken over the runs after the first and Min throws on an
    /// empty sequence.
    /// </summary>
    private const int RUNS = 20;

    [Theory]
    [InlineData(DrawMode.One, 3788, 48)]
    [InlineData(DrawMode.Three, 117, 52)]
    [InlineData(DrawMode.One, 3371, 48)]
    [InlineData(DrawMode.Three, 1012, 77)]
    [InlineData(DrawMode.Three, 4403, 45)]
    [InlineData(DrawMode.Three, 5422, 73)]
    public void The_search_on_the_slowest_boards_met_takes(DrawMode mode, int seed, int move)
    {
        using var rig = new BoardRig(mode);
        rig.Deal(seed);
        // Stops one short: for move 48 it plays 47, and the 48th is played between the two
        // printouts.
        for (var played = 1; played < move; played++)
            rig.Board.TryMakeAvailableMove();

        Print("before", rig.Board);
        rig.Board.TryMakeAvailableMove();
        Print("after", rig.Board);
        output.WriteLine($"load average {File.ReadAllText("/proc/loadavg").Trim()}");
    }

    private void Print(string when, BoardModified board)
    {
        var search = new WayOnSearch();
        List<double> times = [];
        var found = false;
        for (var run = 0; run < RUNS; run++)
        {
            var start = Stopwatch.GetTimestamp();
            // If Read returns false, TryFind is not run and the answer counts as none.
            found = search.Read(board) && search.TryFind(out _);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        Assert.Equal(Lookahead.CanGetAnywhere(board), found);
        // The first run is shown apart from the rest, since it may include one-time costs such as
        // compiling. The median is element 10 of the 20 sorted times, the upper of the two middle
        // ones.
        output.WriteLine($"{when} the move: {(found ? "a way on" : "none")} in {search.LastPositions} positions, "
            + $"first {times[0]:F2} ms, then best {times.Skip(1).Min():F2} ms, median {times.Order().ElementAt(RUNS / 2):F2} ms");
        output.WriteLine("  " + Layout(board));
    }

    /// <summary>
    /// Writes the notation that ScoringTests passes to Arrange, so a printed board can be set up
    /// again. Value 14 gives 14 % 13 = 1 and 14 / 13 = 1, hence "2d".
    /// </summary>
    private static string Layout(BoardModified board) => string.Join(", ",
        board.GetPlaces<PlaceModified>().Where(place => place.HasCards).Select(place =>
            $"{place.Id} " + string.Join(' ', place.Cards!.Select(card =>
                (card.FacingUp ? "" : "-") + "A23456789TJQK"[card.CardValue % 13] + "cdsh"[card.CardValue / 13]))));
}
