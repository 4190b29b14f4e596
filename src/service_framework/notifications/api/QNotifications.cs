/*
 * Creates each facade at its first read and keeps it, so a registered backend stays registered for
 * later callers.
 */
namespace Quay.Notifications.Runtime.API;

/// <summary>The two notification facades.</summary>
public static class QNotifications
{
    public static QLocalNotifications Local => field ??= new QLocalNotifications();
    public static QPushNotifications Push => field ??= new QPushNotifications();
}
