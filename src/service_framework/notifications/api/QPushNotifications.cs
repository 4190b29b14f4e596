/*
 * Relays payloads from the registered push backend to the game. RegisterService only stores the
 * backend; InitializePushNotifications then starts it and connects its event. Subscribers listen
 * to the facade, so they stay subscribed when the backend is replaced.
 */
using Quay.Utils.Runtime.Logging;

namespace Quay.Notifications.Runtime.API;

/// <summary>The facade over the one backend for push notifications.</summary>
public sealed class QPushNotifications
{
    private static readonly QLogPrefix logPrefix = new("QPushNotifications");

    private IPushNotificationsService? service;

    public event Action<string>? OnNotificationsReceived;

    public void RegisterService(IPushNotificationsService notificationsService)
    {
        // Detached before disposal, so the old backend can no longer reach the game's subscribers.
        // Removing a handler that was never added does nothing.
        service?.OnNotificationReceived -= HandleNotificationReceived;
        service?.Dispose();
        service = notificationsService;
        QLog.Log(logPrefix, $"Service {service.GetType().Name} registered");
    }

    public void InitializePushNotifications()
    {
        if (service is { IsInitialized: false })
        {
            service.InitializeNotifications();
            // Removing first keeps a single subscription if this method runs again while the
            // backend still reports that it is not initialized; otherwise each payload would
            // arrive twice.
            service.OnNotificationReceived -= HandleNotificationReceived;
            service.OnNotificationReceived += HandleNotificationReceived;
        }

        QLog.Log(logPrefix, "Push notification service initialized");
    }

    private void HandleNotificationReceived(string payload) => OnNotificationsReceived?.Invoke(payload);
}
