namespace Quay.Notifications.Runtime.API;

/// <summary>A backend for notifications that a server sends.</summary>
public interface IPushNotificationsService : IDisposable
{
    event Action<string>? OnNotificationReceived;

    bool IsInitialized { get; }

    void InitializeNotifications();
}
