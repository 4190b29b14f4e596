/*
 * Checks the lists of rated deals: how lines are grouped into buckets by difficulty, how a seed is
 * drawn and parsed, and whether the shipped lists keep their promises in play. For the latter,
 * Solver supplies a winning line and a count of wins for a seed. Referee replays the line on the
 * real board and throws, with the reason in its message, if the line breaks a rule, stops short or
 * runs into a dead end.
 */
using System.Globalization;
using Solitaire.Game.Tests.Model;
using Solitaire.Seeds;
using Ziduridi.Data;
using static PlaceModified;

namespace Solitaire.Game.Tests.Difficulty;

public sealed class SeedListTests : IDisposable
{
    private readonly TestApp app = TestApp.LaunchEmpty();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1000, 0, 0, 100)]
    [InlineData(1000, 1, 40, 300)]
    [InlineData(1000, 2, 300, 620)]
    [InlineData(1000, 3, 620, 1000)]
    [InlineData(1000, 7, 620, 1000)]
    [InlineData(650, 3, 550, 650)]
    [InlineData(500, 2, 300, 500)]
    public void A_bucket_holds_its_difficulty_and_never_too_few_lines(int limit, int difficulty, int first, int end)
    {
        var list = Asset.Create<GameInfosContainer>("""{ "seedStartIndex": [0, 40, 300, 620] }""");

        // A bucket runs from its start index to the next one or to the limit, and must hold at
        // least 100 lines. Bucket 0 has only 40, so its end moves to 100. With a limit of 650,
        // bucket 3 has 30, so its start moves back to 550. Difficulty 7 is past the last bucket
        // and falls back to it.
        Assert.Equal((first, end), list.GetRealDifficultyBucketSize(limit, difficulty, 100));
    }

    [Fact]
    public void A_random_seed_comes_from_any_line_of_the_bucket_but_its_end()
    {
        var list = SeedLists.DrawOne;
        var random = new Random(1);
        HashSet<int> expected = [list.GetSeed(5), list.GetSeed(6)];

        Assert.Equal(expected, Enumerable.Range(0, 50).Select(_ => list.GetRandomSeed((5, 7))).ToHashSet());
        Assert.Equal(expected, Enumerable.Range(0, 50).Select(_ => list.GetRandomSeed((5, 7), random)).ToHashSet());
    }

    [Theory]
    [InlineData(DrawMode.One)]
    [InlineData(DrawMode.Three)]
    public void A_shipped_list_has_distinct_seeds_and_plenty_for_every_difficulty(DrawMode mode)
    {
        var list = ListOf(mode);
        // The length closes the last bucket, so 256 start indices give 257 bounds, and pairing
        // each bound with the next gives 256 ranges.
        int[] bounds = [.. list.seedStartIndex, list.Length];

        Assert.InRange(list.Length, 80_000, int.MaxValue);
        Assert.Equal(list.Length, Enumerable.Range(0, list.Length).Select(list.GetSeed).Distinct().Count());
        Assert.Equal((0, 256), (bounds[0], list.seedStartIndex.Count));
        Assert.All(bounds.Zip(bounds[1..]), range => Assert.True(range.Second - range.First >= 100));
    }

    [Theory]
    [InlineData(DrawMode.One, 0.8)]
    [InlineData(DrawMode.Three, 0.7)]
    public void Listed_deals_can_be_won_on_the_real_board_and_get_harder(DrawMode mode, double easiestShare)
    {
        var list = ListOf(mode);
        // The first seed of each difficulty stands for its bucket, which keeps the number of deals
        // to solve at 256.
        int[] sample = [.. list.seedStartIndex.Select(list.GetSeed)];

        Assert.All(sample, seed => Referee.Confirm(seed, mode, Solver.WinningLine(seed, mode)));

        double[] shares = [.. sample.Select(seed => (double)Solver.CountWins(seed, mode) / Solver.GamesPerSeed)];
        // Equal shares in a row are allowed, since sorting leaves them as they are; only a rise
        // from one difficulty to the next fails.
        Assert.Equal(shares.OrderDescending(), shares);
        Assert.InRange(shares[..32].Average(), easiestShare, 1);
        Assert.InRange(shares[^32..].Average(), 0, 0.1);
    }

    // "?" stands for a line that int.Parse refuses. A line break at the end leaves an empty line.
    [Theory]
    [InlineData("9\n25\n47", "9 25 47")]
    [InlineData("9\r\n25\r47\n", "9 25 47 ?")]
    [InlineData("\n\r\n\r", "? ? ? ?")]
    [InlineData(" 12\n+7\nx\n2147483647\n2147483648\n0000000000013", "12 7 ? 2147483647 ? 13")]
    [InlineData("", "?")]
    public void A_seed_list_splits_at_every_line_break_and_reads_each_line_as_a_number(string text, string seeds)
    {
        // The expected count is no limit: texts with several lines are read in full although it is
        // 1. In "\n\r\n\r" the middle "\r\n" is one break, which makes three breaks and four empty
        // lines.
        var lines = SeedLines.Read(new TextAsset("seeds", text), expectedCount: 1);

        Assert.Equal(seeds, string.Join(' ', Enumerable.Range(0, lines.Count).Select(index => SeedOrNot(lines, index))));
        Assert.Throws<IndexOutOfRangeException>(() => lines.SeedAt(lines.Count));
    }

    [Fact]
    public void The_referee_rejects_illegal_unfinished_and_dead_end_lines()
    {
        var seed = SeedLists.DrawOne.GetSeed(0);
        var line = Solver.WinningLine(seed, DrawMode.One);
        // In the deal of seed 437 this one permitted move is enough to leave a dead end.
        LineMove fatal = new(BoardRig.Card("Qh"), PlacesIds.TABLEAU5, PlacesIds.TABLEAU4);

        // Reversed, the line begins with moves that the fresh deal does not allow. Without its
        // last move it is legal but leaves the game unwon.
        Assert.Contains("not allowed", RejectionOf(seed, DrawMode.One, line.Reverse()));
        Assert.Contains("before the game is won", RejectionOf(seed, DrawMode.One, line.SkipLast(1)));
        Assert.Contains("dead end", RejectionOf(437, DrawMode.Three, [fatal]));
    }

    private static string RejectionOf(int seed, DrawMode mode, IEnumerable<LineMove> line) =>
        Assert.Throws<InvalidOperationException>(() => Referee.Confirm(seed, mode, line)).Message;

    /// <summary>
    /// Only parsing errors become "?". An index out of range still surfaces and fails the test.
    /// </summary>
    private static string SeedOrNot(SeedLines lines, int index)
    {
        try
        {
            return lines.SeedAt(index).ToString(CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return "?";
        }
    }

    private static GameInfosContainer ListOf(DrawMode mode) =>
        mode == DrawMode.One ? SeedLists.DrawOne : SeedLists.DrawThree;
}
