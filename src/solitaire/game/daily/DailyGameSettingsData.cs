/// <summary>The game record of a daily quest level, with the ticks at which its day starts and ends.</summary>
[Serializable]
public sealed class DailyGameSettingsData(
    int gameMode, int seed, float difficulty, int levelIndex, long startTime, long endTime)
    : GameSettingsData(gameMode, seed, difficulty)
{
    public int dailyLevelIndex = levelIndex;
    public long dailyStartTime = startTime;
    public long dailyEndTime = endTime;

    public override bool IsSound => base.IsSound && DailyData.IsDate(dailyStartTime) && DailyData.IsDate(dailyEndTime);
}
