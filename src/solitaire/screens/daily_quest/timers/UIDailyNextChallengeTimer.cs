/// <summary>Says in a sentence, to the minute, when the next quest begins.</summary>
public sealed class UIDailyNextChallengeTimer : LocalizedLabel
{
    private Routine? _coroutine;

    public required DailyChallengeData dailyChallengeData { get; init; }

    public static string Format(TimeSpan left)
    {
        // A minute that has begun counts as a whole one: 2 hours, 5 minutes and 10 seconds give
        // "2h 6m", while exactly 5 minutes give "5m".
        var minutes = left.Minutes + (left.Seconds > 0 ? 1 : 0);
        return left.Hours > 0 ? $"{left.Hours}h {minutes}m" : $"{minutes}m";
    }

    public override void UpdateText()
    {
        var left = dailyChallengeData.EndDate - Clock.Now;
        // At or past the end of the quest a dash takes the place of the whole sentence.
        Label.Text = left > TimeSpan.Zero ? Localization.Get(Key, Format(left)) : "-";
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _coroutine = StartRoutine(CountDown());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _coroutine?.Stop();
    }

    private IEnumerator CountDown()
    {
        while (true)
        {
            UpdateText();
            // The text is only exact to the minute, so it is set once a minute; the first pass of
            // the loop fills it at once.
            yield return Wait.RealSeconds(60);
        }
    }
}
