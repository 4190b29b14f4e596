using Oakline.Analytics;
using Oakline.Interaction.PlayerPrefStorageSys;

/// <summary>The counters behind the milestones of games played to the end and of days played in a row.</summary>
public static class RetentionServices
{
    public static void Build(SceneObject root)
    {
        var counters = root.AddChild("Retention");
        counters.Add(new Quay.Utils.Runtime.PersistAcrossScenes());
        var retention = counters.Add(new RetentionAnalytics
        {
            gamesPlayedAnalytics = AdServices.AddCounter(counters, "played_games", "QuayConfigs/GamesPlayedMilestones"),
            daysPlayedAnalytics = AdServices.AddCounter(counters, "played_days", "QuayConfigs/DaysPlayedMilestones"),
            consecutivesKey = PlayerPrefKey.Named("consecutive_days"),
        });
        BoardModified.OnGameWon += retention.LogGamePlayed;
    }
}
