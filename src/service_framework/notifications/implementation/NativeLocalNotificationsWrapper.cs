/*
 * Forwards each call unchanged to a NativeAndroidNotificationsService, so callers need not name
 * the platform class.
 */
using Quay.Notifications.Runtime.API;
using Quay.Notifications.Runtime.Data.Structs;

namespace Quay.NotificationsNative;

/// <summary>Stands for the backend of whichever platform the game runs on.</summary>
public sealed class NativeLocalNotificationsWrapper : ILocalNotificationsService
{
    /// <summary>
    /// Built together with the wrapper, so creating the wrapper already reads the config and
    /// registers the channel. Disposing the wrapper deletes that channel.
    /// </summary>
    private readonly NativeAndroidNotificationsService service = new();

    public string ScheduleNotification(NotificationData data) => service.ScheduleNotification(data);
    public void ClearScheduledNotification(string notificationId) => service.ClearScheduledNotification(notificationId);
    public void ClearAllNotifications() => service.ClearAllNotifications();
    public string? GetLastIntentData() => service.GetLastIntentData();
    public ConsentStatus GetConsentStatus() => service.GetConsentStatus();
    public void Dispose() => service.Dispose();
}
