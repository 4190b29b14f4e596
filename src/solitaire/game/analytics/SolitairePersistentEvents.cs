/*
 * Counts a session when created, then registers itself as a provider of parameters and stays alive
 * across scene changes. GetPersistentEvents builds a new dictionary at every read, so the session
 * count and the connection status are those of that moment. OnDestroy ends the registration.
 */
using Oakline.Analytics;
using Oakline.Analytics.ComponentAnalytics;
using Oakline.Interaction.PlayerPrefStorageSys;
using Quay.TimeServer.Runtime.API;
using Hub = Oakline.Analytics.Analytics;

namespace Ziduridi.Analytics;

/// <summary>Counts the session, and supplies the parameters that every event of the game carries.</summary>
public sealed class SolitairePersistentEvents : Component, IPersistentEventsHolder
{
    public required ABTestGroupProvider abTestGroup { get; init; }
    public PlayerPrefKey? languageKey { get; init; }
    public PlayerPrefKey? scoringKey { get; init; }

    public Dictionary<string, object?> GetPersistentEvents => new()
    {
        [EventsConst.SKU] = TallyAnalyticsSettings.ProjectSku,
        [EventsConst.AXGroup] = abTestGroup.GetAnalyticsParameterValue(),
        [EventsConst.Sessions] = SessionCounter.Sessions,
        [EventsConst.Online] = QTimeServer.CachedInternetConnectionStatus(),
    };

    protected override void OnCreate()
    {
        // Counted before registering, so that a provider read from then on already includes this
        // session.
        SessionCounter.CountSession();
        Hub.RegisterProviders(this);
        Owner.KeepAcrossScenes();
    }

    protected override void OnDestroy() => Hub.UnregisterProviders(this);
}
