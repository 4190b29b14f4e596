/*
 * Lets the board play deals with TryMakeAvailableMove as the only player and examines how each
 * game stops. A game that neither is won, nor can be completed, nor reaches MOST_MOVES counts as a
 * dead end, and Lookahead then gives a second judgement of the position. False dead ends and games
 * without end fail the test, while unsettled positions and the slowest move are only reported.
 */
using System.Diagnostics;
using Solitaire.Seeds;
using Xunit.Abstractions;

namespace Solitaire.Game.Tests.Model;

/// <summary>Plays whole deals by taking the search's move alone, as one who follows the hints would.</summary>
/// <remarks>RANDOM_PLAY_SEEDS=FIRST-LAST plays those seeds in each draw mode.</remarks>
public class DeadEndTests(ITestOutputHelper output)
{
    private const int MOST_MOVES = 1_000;

    [Theory]
    [InlineData(DrawMode.One)]
    [InlineData(DrawMode.Three)]
    public void Every_dead_end_that_following_the_hints_reaches_is_one(DrawMode mode)
    {
        using var rig = new BoardRig(mode);
        List<int> falseEnds = [], loops = [], unsure = [];
        var (games, deadEnds, slowest, slowestAt) = (0, 0, 0.0, "");
        foreach (var seed in LongRun.Seeds(usually: 40))
        {
            rig.Deal(seed);
            // An outcome left from the game before would end the next loop ahead of its first
            // move.
            rig.Outcomes.Clear();
            games++;
            var moves = 0;
            // The loop ends at the first outcome, at the cap, or by the break when no move is
            // found.
            for (; moves < MOST_MOVES && rig.Outcomes is []; moves++)
            {
                var start = Stopwatch.GetTimestamp();
                var moved = rig.Board.TryMakeAvailableMove();
                var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                // The first deal waits on the compiler.
                if (time > slowest && games > 1)
                    (slowest, slowestAt) = (time, $"seed {seed}, move {moves + 1}");
                if (!moved)
                    break;
            }

            if (moves == MOST_MOVES)
                loops.Add(seed);
            if (rig.Outcomes.Contains("can be completed") || rig.Outcomes.Contains("won") || moves == MOST_MOVES)
                continue;

            deadEnds++;
            // The answer has three values. False confirms the dead end and needs no entry; null
            // means that the search could not settle the position.
            switch (Lookahead.CanGetAnywhere(rig.Board))
            {
                case true: falseEnds.Add(seed); break;
                case null: unsure.Add(seed); break;
            }
        }

        // The report is written before the assertions so that it is there when they fail.
        output.WriteLine($"draw {(int)mode}: {games} games, {deadEnds} dead ends, {falseEnds.Count} of them false, "
            + $"{unsure.Count} too large to settle, {loops.Count} that never end");
        output.WriteLine($"slowest move with its judgement: {slowest:F2} ms, at {slowestAt}");
        output.WriteLine($"false: {string.Join(' ', falseEnds.Take(30))}");
        Assert.Empty(falseEnds);
        Assert.Empty(loops);
    }
}
