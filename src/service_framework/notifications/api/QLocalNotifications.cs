/*
 * Forwards each call to the registered backend and gives a neutral answer when there is none.
 * RegisterService has to come first; registering another backend disposes the one before it.
 */
using Quay.Notifications.Runtime.Data.Structs;
using Quay.Utils.Runtime.Logging;

namespace Quay.Notifications.Runtime.API;

/// <summary>The facade over the one backend for local notifications.</summary>
public sealed class QLocalNotifications
{
    private const string NOT_INITIALIZED =
        "Local Notifications not initialized yet. Initialize notifications before use.";

    private static readonly QLogPrefix logPrefix = new("QLocalNotifications");

    private ILocalNotificationsService? service;

    /// <summary>
    /// Reading this without a backend logs a warning, so the public methods go through it, while
    /// registration and disposal use the field and stay quiet.
    /// </summary>
    private ILocalNotificationsService? Service
    {
        get
        {
            if (service is null)
                QLog.LogWarning(logPrefix, NOT_INITIALIZED);
            return service;
        }
    }

    public void RegisterService(ILocalNotificationsService notificationsService)
    {
        DisposeService();
        service = notificationsService;
        QLog.Log(logPrefix, $"Service {service.GetType().Name} initialized");
    }

    /// <summary>
    /// Without a backend the null falls through to the invalid id, so callers have one value to
    /// test for.
    /// </summary>
    public string ScheduleNotification(NotificationData data) =>
        Service?.ScheduleNotification(data) ?? NotificationData.INVALID_NOTIFICATION_ID;

    public void ClearScheduledNotification(string id) => Service?.ClearScheduledNotification(id);

    public void ClearAllNotifications() => Service?.ClearAllNotifications();

    public string? GetLastIntentData() => Service is { } backend ? backend.GetLastIntentData() : "";

    public ConsentStatus GetConsentStatus() => Service?.GetConsentStatus() ?? ConsentStatus.Undefined;

    internal void DisposeService()
    {
        service?.Dispose();
        service = null;
    }
}
