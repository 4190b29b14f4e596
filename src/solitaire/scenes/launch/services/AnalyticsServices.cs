/*
 * Adds two analytics objects under the launch root, one for persistent parameters and one for
 * events. Both get the same A/B test group provider, and the events also take the profile,
 * settings, unlockables and daily challenge from SharedRecords.
 */
using Oakline.Analytics.ComponentAnalytics;
using Ziduridi.Analytics;

/// <summary>The launch scene's objects that report to analytics. They start after the records have loaded.</summary>
public static class AnalyticsServices
{
    public static void Build(SceneObject root)
    {
        var abTestGroup = Assets.Load<ABTestGroupProvider>("QuayConfigs/ABTestGroupProvider");
        root.AddChild("Persistent parameters").Add(new SolitairePersistentEvents { abTestGroup = abTestGroup });
        root.AddChild("Analytics events").Add(new SolitaireEvents
        {
            abTestGroup = abTestGroup,
            data = new SolitaireEvents.Configs(
                SharedRecords.PlayerProfile,
                SharedRecords.GameSettings,
                SharedRecords.Unlockables,
                SharedRecords.DailyChallengeData),
        });
    }
}
