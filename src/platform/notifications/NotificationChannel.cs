namespace Solitaire.Platform.Notifications;

/// <summary>A kind of notification; one whose importance is 0 is never shown.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance)
{
    public const int DefaultImportance = 3;
}
