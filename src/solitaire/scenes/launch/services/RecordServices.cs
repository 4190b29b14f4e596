/// <summary>The launch scene's objects that hold the game's configuration and keep its records saved.</summary>
public static class RecordServices
{
    /// <summary>The relay comes first, so that every other service still exists when it announces the quit.</summary>
    public static void Build(SceneObject root)
    {
        root.AddChild("Application flow").Add(new ApplicationFlowController());
        BuildConfiguration(root);
        root.AddChild("Records").Add(new PersistantObjectsSaver
        {
            applicationSettings = SharedRecords.ApplicationSettings,
            playerProfile = SharedRecords.PlayerProfile,
            unlockables = SharedRecords.Unlockables,
            dailyChallengeData = SharedRecords.DailyChallengeData,
            gameSettings = SharedRecords.GameSettings,
            d1DifficultyController = SharedRecords.Draw1DifficultyController,
            d3DifficultyController = SharedRecords.Draw3DifficultyController,
        });

        var questDay = root.AddChild("Quest day");
        questDay.Add(new DailyQuestTimeRelatedBehaviour { dailyChallengeData = SharedRecords.DailyChallengeData });
        questDay.Add(new DailyChallengeMonitor { dailyChallenge = SharedRecords.DailyChallengeData });
    }

    public static void BuildConfiguration(SceneObject root) => root.AddChild("Configuration").Add(new Configuration
    {
        config = new Config { UISceneIndex = 1, Draw1SceneIndex = 2, Draw3SceneIndex = 3 },
        scoring = Assets.Load<RegularScoring>("QuayConfigs/RegularScoring"),
        dailyQuestSetupConfig = Assets.Load<DailyQuestSetupConfig>("QuayConfigs/DailyQuestSetupConfig"),
    });
}
