/*
 * Copies a request into the platform's type and fixes its time: a delay of 60 converted at
 * 12:00:00 fires at 12:01:00. Validity is left to the caller.
 */
using Quay.Notifications.Runtime.Data.Structs;
using Solitaire.Platform.Notifications;

namespace Quay.NotificationsNative;

/// <summary>Turns a request into the platform's notification.</summary>
public static class NotificationDataAndroidUtils
{
    public static Notification CreateAndroidNotification(this NotificationData data) =>
        new(data.title ?? "", data.text ?? "", data.FireTime)
        {
            Group = data.categoryIdentifier,
            SmallIcon = data.smallIcon,
            LargeIcon = data.largeIcon,
            IntentData = data.intentData ?? "",
        };
}
