namespace Ziduridi.DailyChallenge;

/// <summary>Raises a scene event of its own for each mode that the challenge screen is shown in.</summary>
public sealed class ChallengeShowEventBroker : Component
{
    public required List<EventPair> pairs { get; init; }

    public void HandleChallengeShown(ChallengeMainScreen.ScreenMode mode) =>
        pairs.Find(pair => pair.Mode == mode)?.Action.Invoke();

    /// <summary>A mode and its event.</summary>
    public sealed record EventPair(ChallengeMainScreen.ScreenMode Mode)
    {
        public SceneEvent Action { get; } = new();
    }
}
