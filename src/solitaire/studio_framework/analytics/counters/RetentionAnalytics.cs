/*
 * Keeps two running counts across launches through Preferences. OnCreate starts the streak on the
 * first launch and then records today through LogPlayedDay, while LogGamePlayed is left to the
 * caller. Once the streak is broken, OnCreate no longer records days, so the stored day stays
 * where it was.
 */
using Oakline.Interaction.PlayerPrefStorageSys;

namespace Oakline.Analytics;

/// <summary>Counts the games played, and the days played in a row until the first day is missed.</summary>
public sealed class RetentionAnalytics : Component
{
    public const string LAST_PLAYED_KEY = "last_played_day";

    private const int STREAK_RUNNING = 1;
    private const int STREAK_BROKEN = -1;

    private static readonly DateTime referenceTimeframe = new(2019, 1, 1);

    public required CountedAnalytics gamesPlayedAnalytics { get; init; }
    public required CountedAnalytics daysPlayedAnalytics { get; init; }
    public required PlayerPrefKey consecutivesKey { get; init; }

    public int LastPlayedDay
    {
        get => Preferences.GetInt(LAST_PLAYED_KEY, -1);
        set => Preferences.SetInt(LAST_PLAYED_KEY, value);
    }

    /// <summary>1 while the streak runs, -1 for good once it has broken.</summary>
    public int ConsecutiveDays
    {
        get => Preferences.GetInt(consecutivesKey);
        set => Preferences.SetInt(consecutivesKey, value);
    }

    public static int GetDays(DateTime date) => (date.Date - referenceTimeframe).Days;

    public void LogGamePlayed() => gamesPlayedAnalytics.LogOccurrence();

    public void LogPlayedDay(DateTime date)
    {
        var (day, last) = (GetDays(date), LastPlayedDay);
        if (day == last)
            return;
        // With day 10 stored, day 11 logs an occurrence, while day 13, or day 9 after the clock is
        // set back, breaks the streak. On the first launch the stored day is -1, so today is only
        // remembered.
        if (last > 0 && day == last + 1)
            daysPlayedAnalytics.LogOccurrence();
        else if (last > 0)
            ConsecutiveDays = STREAK_BROKEN;
        LastPlayedDay = day;
    }

    protected override void OnCreate()
    {
        if (!Preferences.HasKey(consecutivesKey))
            ConsecutiveDays = STREAK_RUNNING;
        if (ConsecutiveDays >= 0)
            LogPlayedDay(Clock.Now);
    }
}
