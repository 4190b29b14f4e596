/// <summary>Shows roughly how long today's quest can still be played.</summary>
public sealed class UIDailyChallengeTimer : Component
{
    private Routine? _coroutine;

    public required DailyChallengeData dailyChallengeData { get; init; }
    public required Label _text { get; init; }

    public static string Format(TimeSpan left)
    {
        if (left <= TimeSpan.Zero)
            return "-";

        // Whole days are dropped and the rest is rounded to the nearest hour: 1 hour 40 minutes
        // gives 1.67 and shows "2h", 40 minutes gives 0.67 and shows "1h". With 20 minutes left it
        // rounds to 0, and the minutes are shown instead.
        var hours = (int)Math.Round(Math.Floor(left.TotalSeconds) % TimeSpan.SecondsPerDay / TimeSpan.SecondsPerHour);
        return hours >= 1 ? $"{hours}h" : left.Minutes > 1 ? $"{left.Minutes}m" : "<1m";
    }

    protected override void OnEnable() => _coroutine = StartRoutine(CountDown());

    /// <summary>
    /// The loop in CountDown has no end of its own, so it is stopped here.
    /// </summary>
    protected override void OnDisable() => _coroutine?.Stop();

    private IEnumerator CountDown()
    {
        while (true)
        {
            _text.Text = Format(dailyChallengeData.EndDate - Clock.Now);
            yield return Wait.RealSeconds(1);
        }
    }
}
