/*
 * Answers analytics for two parameters out of the notification data that
 * LocalNotificationScheduler holds as the opening one. Both key overloads reduce their key to a
 * string and end in ValueFor, which reads that data afresh on each request. MarkAsRead puts the
 * data's uid in a set kept by this instance, and from then on both parameters come back empty.
 */
using Oakline.Analytics;

namespace Oakline.Interaction.Notification;

/// <summary>Tells analytics that a notification opened this session, until the launch has marked it as read.</summary>
public sealed class NotificationEventProvider : Component, IAnalyticsParameterValueProvider
{
    private const string NOTIFICATION_KEYWORD = "notification";

    private readonly HashSet<int> readNotifications = [];

    public required ParameterNameSource presenceKey { get; init; }
    public required ParameterNameSource notificationIDKey { get; init; }

    public static int? GetNotificationUID(LocalNotification.IntentData? data) => data?.uid;

    public void MarkAsRead()
    {
        if (GetNotificationUID(LocalNotificationScheduler.OpeningNotificationData) is { } uid)
            readNotifications.Add(uid);
    }

    public object GetAnalyticsParameterValue(ParameterNameSource key) => ValueFor(key.Key);

    public object GetAnalyticsParameterValue(EGenericID key) => ValueFor(key.ToString());

    private string ValueFor(string key)
    {
        if (LocalNotificationScheduler.OpeningNotificationData is not { } data || readNotifications.Contains(data.uid))
            return "";

        // A key that matches neither parameter gives an empty text rather than null.
        return key == presenceKey.Key ? NOTIFICATION_KEYWORD : key == notificationIDKey.Key ? data.id : "";
    }
}
