public sealed partial class UIManager
{
    public readonly record struct ShowSettings;

    public readonly record struct ShowQuickGameRetry;

    public readonly record struct ShowDailyQuestRetry;

    /// <summary>Opens the daily quest window with its close button.</summary>
    public readonly record struct ShowDailyQuest;
}
