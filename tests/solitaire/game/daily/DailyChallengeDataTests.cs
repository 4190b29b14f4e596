/*
 * Checks the daily series of nine levels: its layout, the draws behind its seeds, and what a
 * relaunch, a new day or a failure to make a series does to it. Quest reads SharedRecords anew at
 * each use, so after RelaunchAndLoad it gives the records loaded by then. The host's clock decides
 * which day it is.
 */
using Solitaire.Game.Tests.Persistence;

namespace Solitaire.Game.Tests.Daily;

public sealed class DailyChallengeDataTests : IDisposable
{
    private readonly TestApp _app = RecordsApp.Launch();

    private static DailyChallengeData Quest => SharedRecords.DailyChallengeData;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_day_has_nine_ever_harder_levels_with_three_pieces_and_a_trophy()
    {
        Assert.Equal([1, 1, 1, 2, 2, 2, 3, 3, 3], Quest.Levels.Select(level => level.difficultyIndex));
        Assert.Equal([1, 4, 7], Quest.Levels.Where(level => level.hasPuzzle).Select(level => level.index));
        Assert.Same(Quest.GetLastLevel(), Assert.Single(Quest.Levels, level => level.hasTrophy));
        Assert.Equal(new DateTime(2026, 3, 10, 23, 59, 59, 999), Quest.EndDate);
    }

    [Fact]
    public void A_series_follows_from_the_day_number_by_four_draws_a_level()
    {
        var generator = new Random(2625);
        // The order of the draws is part of the result. Both difficulties are drawn before either
        // seed, and all four draws use one generator, so swapping two of them would change the
        // series.
        var (draw1, draw3) = (generator.Next(0, 40), generator.Next(0, 24));

        var first = Quest.Levels[0];
        Assert.Equal(SharedRecords.Draw1DifficultyController.GetDifficultySeed(draw1, generator), first.seedDraw1);
        Assert.Equal(SharedRecords.Draw3DifficultyController.GetDifficultySeed(draw3, generator), first.seedDraw3);

        // Players share a day's series only as long as the runtime keeps its seeded generator.
        Assert.Equal(534011718, new Random(1).Next());
    }

    [Fact]
    public void Progress_lasts_for_the_day_and_the_next_day_brings_a_new_series()
    {
        var seed = Quest.CurrentLevelSeedForDraw1;
        Quest.NoticeGameLoseBySeed(seed);
        Quest.NoticeGameWonBySeed(seed);

        // Eleven hours stay within the day and one more passes midnight, so the test relies on a
        // clock that starts between noon and one.
        _app.Host.Clock.Advance(TimeSpan.FromHours(11));
        _app.RelaunchAndLoad();
        Assert.Equal((1, 1), (Quest.CurrentLevel, Quest.Levels[0].attempt));

        _app.Host.Clock.Advance(TimeSpan.FromHours(1));
        _app.RelaunchAndLoad();
        Assert.Equal(0, Quest.CurrentLevel);
        // A seed of the day before belongs to no level of the new series and is refused with an
        // exception.
        Assert.Throws<InvalidOperationException>(() => Quest.NoticeGameWonBySeed(seed));
    }

    [Fact]
    public void A_seed_that_two_levels_share_does_not_block_the_later_one()
    {
        // Wins are reported by seed alone. The second win with the shared seed has to count for
        // level 5 and not again for level 2, or the series would never be completed.
        Quest.Levels[5].seedDraw1 = Quest.Levels[2].seedDraw1;

        foreach (var level in Quest.Levels)
            Quest.NoticeGameWonBySeed(level.seedDraw1);

        Assert.Equal((true, -1), (Quest.Completed, Quest.CurrentLevel));
    }

    [Fact]
    public void A_series_that_cannot_be_made_keeps_the_old_one_and_the_other_records()
    {
        var seed = Quest.CurrentLevelSeedForDraw1;
        // The seed 42 sits in another record, which shows that the failure does not spoil the rest
        // of the load.
        SharedRecords.GameSettings.SetSeed(42);
        _app.Host.Clock.Advance(TimeSpan.FromDays(1));

        // A minimum of 999 for the hard levels makes the new series fail. The exception is logged
        // once and does not stop the launch.
        Assert.Single(_app.CatchLoggedExceptions(() => _app.RelaunchAndLoad(
            () => Configuration.DailyQuests.hardLevelDifficultyMinD1 = 999)));

        Assert.Equal((seed, 42), (Quest.CurrentLevelSeedForDraw1, SharedRecords.GameSettings.Seed));
    }
}
