/*
 * Compares two formats of the same remaining time: a short badge, which rounds half hours to the
 * even hour, so 2h 30m gives 2h and 1h 30m gives 2h, and a sentence that rounds up to the minute.
 */
namespace Solitaire.Game.Tests;

public sealed class QuestTimerTests
{
    [Theory]
    [InlineData(5, 10, 30, "5h", "5h 11m")]
    [InlineData(2, 30, 0, "2h", "2h 30m")]
    [InlineData(1, 30, 0, "2h", "1h 30m")]
    [InlineData(0, 59, 30, "1h", "60m")]
    [InlineData(0, 30, 0, "30m", "30m")]
    [InlineData(0, 1, 50, "<1m", "2m")]
    public void The_badge_rounds_to_the_even_hour_and_the_sentence_up_to_the_minute(
        int hours, int minutes, int seconds, string badge, string sentence)
    {
        // The 999 milliseconds must not count: otherwise 2h 30m would pass the half hour and its
        // sentence would read 31m.
        var left = new TimeSpan(0, hours, minutes, seconds, 999);

        Assert.Equal((badge, sentence), (UIDailyChallengeTimer.Format(left), UIDailyNextChallengeTimer.Format(left)));
    }
}
