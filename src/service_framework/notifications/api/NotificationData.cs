/*
 * Carries the content and delay of a notification from the game to a backend. The delay is
 * relative, and becomes a time only when FireTime is read.
 */
namespace Quay.Notifications.Runtime.Data.Structs;

/// <summary>A request for one local notification.</summary>
public sealed class NotificationData
{
    /// <summary>
    /// Returned in place of an id when nothing was scheduled.
    /// </summary>
    public const string INVALID_NOTIFICATION_ID = "-1";

    public string? identifier { get; init; }
    public string? title { get; init; }
    public string? text { get; init; }
    public string categoryIdentifier { get; init; } = "default_category";
    public string? smallIcon { get; init; }
    public string? largeIcon { get; init; }
    public int delayInSeconds { get; set; }

    /// <summary>Handed back when the notification opens the application.</summary>
    public string? intentData { get; init; }

    /// <summary>
    /// Computed from the clock at each read, so two reads of the same request can differ. Read it
    /// once, at the moment of scheduling.
    /// </summary>
    public DateTime FireTime => Clock.Now.AddSeconds(delayInSeconds);

    /// <summary>
    /// Needs a title, a text and a delay of at least one second: 0 and negative delays are refused.
    /// </summary>
    public bool IsNotificationValid() =>
        !string.IsNullOrEmpty(title) && !string.IsNullOrEmpty(text) && delayInSeconds > 0;

    public override string ToString() =>
        $"Identifier: {identifier}\nTitle: {title}\nText: {text}\nCategory identifier: {categoryIdentifier}\n"
        + $"Small icon: {smallIcon}\nLarge icon: {largeIcon}\nDelay in seconds: {delayInSeconds}\n"
        + $"Intent data: {intentData}\nFire time: {FireTime}\n";
}
