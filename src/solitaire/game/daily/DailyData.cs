/// <summary>What is saved of the <see cref="DailyChallengeData"/>.</summary>
[Serializable]
public sealed class DailyData : ICheckedRecord
{
    /// <summary>The ticks of a local time.</summary>
    public long timeGenerated;

    public List<DailyLevel> Levels = [];

    public bool IsSound => IsDate(timeGenerated) && Levels is not null
        && Levels.Index().All(entry => entry.Item?.index == entry.Index);

    internal static bool IsDate(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;
}
