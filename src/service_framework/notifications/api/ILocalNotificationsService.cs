using Quay.Notifications.Runtime.Data.Structs;

namespace Quay.Notifications.Runtime.API;

/// <summary>A backend for notifications that the device itself shows later.</summary>
public interface ILocalNotificationsService : IDisposable
{
    /// <summary>The notification's id, or <see cref="NotificationData.INVALID_NOTIFICATION_ID"/>.</summary>
    string ScheduleNotification(NotificationData data);

    void ClearScheduledNotification(string notificationId);

    void ClearAllNotifications();

    /// <summary>The payload of the notification that opened the application, if one did.</summary>
    string? GetLastIntentData();

    ConsentStatus GetConsentStatus();
}
