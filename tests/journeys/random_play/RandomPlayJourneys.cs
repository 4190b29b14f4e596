using Solitaire.Journeys.PreviousGeneration;
using Solitaire.Seeds;
using Xunit.Abstractions;

namespace Solitaire.Journeys.RandomPlay;

/// <summary>Lets the random player loose on the whole game; the seeds take turns at the ways to begin.</summary>
/// <remarks>
/// RANDOM_PLAY_SEEDS=FIRST-LAST plays those seeds at length. 1-240 makes a million actions on the live game and
/// 200,000 on the previous generation.
/// </remarks>
public sealed class RandomPlayJourneys(ITestOutputHelper output)
{
    public static TheoryData<int> Seeds => [.. LongRun.Seeds(usually: 6)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Nothing_that_a_player_does_breaks_the_game(int seed)
    {
        using var app = Begin(seed);
        var player = new RandomPlayer(app, seed % 6 == 0 ? new PreviousTable() : new LiveTable(app), seed);
        List<string> falseEnds = [];
        var deadEnds = 0;

        // Every dead end that the live game declares is held up to a look at every sequence of moves.
        void Judge()
        {
            deadEnds++;
            if (Scenes.Find<BoardVisuals>()?.gs.board is { } board && Lookahead.CanGetAnywhere(board) == true)
                falseEnds.Add(board.LogBoard());
        }

        BoardModified.OnGameFailed += Judge;
        try
        {
            player.Play(actions: LongRun.IsOn ? 5_000 : 1_000);
        }
        finally
        {
            BoardModified.OnGameFailed -= Judge;
        }

        foreach (var (what, times) in player.Tally)
            output.WriteLine($"{times,6} {what}");
        output.WriteLine($"{deadEnds,6} dead ends, each confirmed by trying every sequence of moves");
        Assert.Empty(falseEnds);
    }

    private static TestApp Begin(int seed) => (seed % 12) switch
    {
        0 => new PreviousGame().App,
        6 => Beginnings.Challenge(new Random(seed)),
        5 or 11 => Beginnings.FirstLaunch(),
        _ => Beginnings.Live(mode: seed % 6 - 1, new Random(seed)),
    };
}
