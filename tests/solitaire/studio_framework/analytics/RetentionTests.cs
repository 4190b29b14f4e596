/*
 * Checks how played days are counted and when a streak breaks, by logging days at offsets from the
 * current time.
 */
using Oakline.Analytics;
using Oakline.Interaction.PlayerPrefStorageSys;

namespace Solitaire.Game.Tests.Studio;

public sealed class RetentionTests
{
    /// <summary>
    /// In 1, 1, 2 the repeated day adds nothing, so the count is 2. In 1, 3 the gap leaves the
    /// count at 1 and turns the streak to -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0 }, 0, 1)]
    [InlineData(new[] { 1, 1, 2 }, 2, 1)]
    [InlineData(new[] { 1, 3 }, 1, -1)]
    public void Days_in_a_row_count_from_the_second_and_a_gap_ends_the_streak(int[] laterDays, int count, int streak)
    {
        using var app = StudioApp.Launch();
        var days = app.Root.Add(new CountedAnalytics
        {
            keyBase = PlayerPrefKey.Named("days_{0}"),
            countKey = PlayerPrefKey.Named("days"),
            config = Asset.Create<CountedAnalyticsConfig>("""{ "occurrences": [2] }"""),
        });
        var retention = app.Root.Add(new RetentionAnalytics
        {
            gamesPlayedAnalytics = days,
            daysPlayedAnalytics = days,
            consecutivesKey = PlayerPrefKey.Named("streak"),
        });

        foreach (var day in laterDays)
            retention.LogPlayedDay(Clock.Now.AddDays(day));

        Assert.Equal((count, streak), (days.Count, retention.ConsecutiveDays));
        // The config names 2 as its only occurrence, and keyBase with 2 filled in gives
        // "days_2_sent".
        Assert.Equal(count == 2, Preferences.HasKey("days_2_sent"));
    }
}
