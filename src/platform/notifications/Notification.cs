namespace Solitaire.Platform.Notifications;

/// <summary>A notification to be shown at a local time.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime)
{
    public string? Group { get; init; }
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
    public string IntentData { get; init; } = "";
}
