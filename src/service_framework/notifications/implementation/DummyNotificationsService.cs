/*
 * Answers each call with a fixed value and a log line, and schedules nothing. The lines are plain
 * ones, so they appear only when a QLogConfig admits this class's prefix.
 */
using Quay.Notifications.Runtime.API;
using Quay.Notifications.Runtime.Data.Structs;
using Quay.Utils.Runtime.Logging;

namespace Quay.NotificationsNative;

/// <summary>A backend that only logs, for a platform without notifications.</summary>
public sealed class DummyNotificationsService : ILocalNotificationsService
{
    private static readonly QLogPrefix logPrefix = new("DummyNotificationsService");

    public string ScheduleNotification(NotificationData data) => Note("Schedule notification called", "");

    public void ClearScheduledNotification(string notificationId) =>
        QLog.Log(logPrefix, $"Clear scheduled notification with id {notificationId} called");

    public void ClearAllNotifications() => QLog.Log(logPrefix, "Clear all notifications called");

    public string GetLastIntentData() => Note("Get last intent data called", "");

    /// <summary>
    /// Undefined claims neither consent nor refusal, since there is no platform to ask.
    /// </summary>
    public ConsentStatus GetConsentStatus() => Note("Has consent called", ConsentStatus.Undefined);

    public void Dispose() => QLog.Log(logPrefix, "Dispose called");

    /// <summary>
    /// Logs and then returns the given answer, which lets the members that must return a value
    /// remain single expressions.
    /// </summary>
    private static T Note<T>(string line, T answer)
    {
        QLog.Log(logPrefix, line);
        return answer;
    }
}
