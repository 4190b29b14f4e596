/// <summary>Makes the new day's quest as soon as the old day is over.</summary>
public sealed class DailyQuestTimeRelatedBehaviour : Component
{
    public required DailyChallengeData dailyChallengeData { get; init; }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (dailyChallengeData.IsLoaded && Clock.Now > dailyChallengeData.EndDate)
            dailyChallengeData.GenerateDailyChallenge();
    }
}
