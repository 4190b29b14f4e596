/// <summary>Gives the whole game its scene indices, its scoring and the set-up of the daily quest.</summary>
public sealed class Configuration : PersistantSingleton<Configuration>
{
    public static Config Config => Instance.config;
    public static RegularScoring Scoring => Instance.scoring;
    public static DailyQuestSetupConfig DailyQuests => Instance.dailyQuestSetupConfig;

    public required Config config { get; init; }
    public required RegularScoring scoring { get; init; }
    public required DailyQuestSetupConfig dailyQuestSetupConfig { get; init; }
}
