/// <summary>Announces every frame in which the quest on record is not today's.</summary>
public sealed class DailyChallengeMonitor : MonoSingleton<DailyChallengeMonitor>
{
    public static event Action? OnDailyChallengeEnded;

    public required DailyChallengeData dailyChallenge { get; init; }

    protected override void OnFrame()
    {
        var now = Clock.Now;
        if (now < dailyChallenge.StartDate || now > dailyChallenge.EndDate)
            OnDailyChallengeEnded?.Invoke();
    }
}
