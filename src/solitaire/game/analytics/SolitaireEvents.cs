/*
 * Gives the game one static access point to its analytics groups. OnStart builds the groups over
 * the shared records, reports the launch and starts a ping that repeats every 60 seconds. Until
 * then, or with no instance, the static properties hand out a new group without records, whose
 * methods send nothing, so callers can report at any time without a check.
 */
using Oakline.Analytics.ComponentAnalytics;
using Quay.Utils.Runtime;

namespace Ziduridi.Analytics;

/// <summary>The game's analytics events, in four groups, which send only while this component runs.</summary>
public sealed class SolitaireEvents : PersistantSingleton<SolitaireEvents>
{
    private const float PING_INTERVAL = 60;

    /// <summary>
    /// The four groups stay null until OnStart, which is what makes the static properties fall
    /// back.
    /// </summary>
    private GameplayEvents? gameplayEvents;
    private GameplayActions? gameplayActions;
    private LaunchEvents? launchEvents;
    private FocusEvents? focusEvents;

    public static GameplayEvents GameplayEvents => Current?.gameplayEvents ?? new GameplayEvents(null);
    public static GameplayActions GameplayActions => Current?.gameplayActions ?? new GameplayActions(null);
    public static LaunchEvents LaunchEvents => Current?.launchEvents ?? new LaunchEvents(null, isTester: false);
    public static FocusEvents FocusEvents => Current?.focusEvents ?? new FocusEvents(null);

    public required Configs data { get; init; }
    public ABTestGroupProvider? abTestGroup { get; init; }

    /// <summary>
    /// Asks Exists first, so that Instance is read only when there is one.
    /// </summary>
    private static SolitaireEvents? Current => Exists ? Instance : null;

    protected override void OnStart()
    {
        gameplayEvents = new GameplayEvents(data);
        gameplayActions = new GameplayActions(data);
        launchEvents = new LaunchEvents(data, isTester: false);
        focusEvents = new FocusEvents(data);
        launchEvents.LaunchEvent(EventsConst.Launch);
        CoroutineManager.StartCoroutine(Ping());
    }

    private static IEnumerator Ping()
    {
        while (true)
        {
            yield return Wait.Seconds(PING_INTERVAL);
            // Looks the group up anew at every tick, so a ping after the component is gone goes to
            // an empty group and sends nothing.
            FocusEvents.FocusEvent(EventsConst.Ping);
        }
    }

    /// <summary>The records that the events' parameters are read from.</summary>
    public sealed record Configs(
        PlayerProfile playerProfile,
        GameSettings gameSettings,
        Unlockables unlockables,
        DailyChallengeData dailyChallengeData);
}
