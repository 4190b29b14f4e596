using static Ziduridi.InvariantText;

namespace Ziduridi.DailyChallenge;

/// <summary>The label of a countdown, in a row that makes room for its text.</summary>
public sealed class ChallengeTimer : Component
{
    public required Label timerDisplay { get; init; }
    public required RowLayout layout { get; init; }

    public static string FormatTime(string template, (int hours, int minutes, int seconds) time) =>
        Format(template, $"{time.hours:D2}", $"{time.minutes:D2}", $"{time.seconds:D2}");

    public void UpdateTimer(string content)
    {
        if (timerDisplay.Text == content)
            return;

        timerDisplay.Text = content;
        Layout.Rebuild(layout.Owner);
    }

    /// <summary>Shows the time that is left until a local moment.</summary>
    public void CountDownTo(DateTime end, string template) =>
        UpdateTimer(FormatTime(template, ChallengeMainScreen.GetTime(end - Clock.Now)));
}
