/*
 * Chooses what the screen's two timers say, on each refresh and each frame. The end time is fixed
 * when the screen refreshes, so a screen left open past midnight finds that its day has ended
 * instead of counting towards the next one. UpdateTimer picks a countdown or a fixed label from
 * the levels left, the screen's mode and the award due.
 */
using Oakline.i18n;

namespace Ziduridi.DailyChallenge;

// The countdowns to midnight, when one challenge ends and the next begins.
public sealed partial class ChallengeMainScreen
{
    private DateTime challengeEnd;

    public required ChallengeTimer topTimerDisplay { get; init; }
    public required ChallengeTimer bottomTimerDisplay { get; init; }
    public required SceneObject bottomTimerView { get; init; }
    public required TranslatableString timerEndTemplate { get; init; }
    public required TranslatableString timerStartTemplate { get; init; }
    public required TranslatableString timeEndedLabel { get; init; }
    public required TranslatableString challengeCompletedLabel { get; init; }
    public required TranslatableString challengeFailedLabel { get; init; }

    /// <summary>
    /// Today's coming midnight: at 14:30 on the 5th it gives 00:00 on the 6th.
    /// </summary>
    public static DateTime GetChallengeEndTime() => Clock.Now.Date.AddDays(1);

    /// <summary>
    /// A negative duration gives zeros. Whole days are dropped: 25 hours, 1 minute and 5 seconds
    /// gives (1, 1, 5).
    /// </summary>
    public static (int hours, int minutes, int seconds) GetTime(TimeSpan duration) =>
        duration < TimeSpan.Zero ? default : (duration.Hours, duration.Minutes, duration.Seconds);

    /// <summary>Whether the day that the screen shows is over.</summary>
    public bool HasEnded() => Clock.Now > challengeEnd;

    private void UpdateTimer()
    {
        if (HasLevelsToPlay)
        {
            // Open levels do not always mean a running day: an award already due while nothing has
            // been played also shows the day as ended.
            if (HasEnded() || (gratification.AwardDue is not null && progression.CurrentLevel == 0))
                topTimerDisplay.UpdateTimer(timeEndedLabel);
            else
                topTimerDisplay.CountDownTo(challengeEnd, timerEndTemplate);
        }
        else if (currentMode == ScreenMode.GALLERY)
        {
            topTimerDisplay.CountDownTo(challengeEnd, timerStartTemplate);
        }
        else
        {
            // Only NONE counts as failed; a null award shows the completed label.
            var isFailed = gratification.AwardDue == ChallengeGratification.Tier.NONE;
            topTimerDisplay.UpdateTimer(isFailed ? challengeFailedLabel : challengeCompletedLabel);
            bottomTimerDisplay.CountDownTo(challengeEnd, timerStartTemplate);
        }
    }
}
