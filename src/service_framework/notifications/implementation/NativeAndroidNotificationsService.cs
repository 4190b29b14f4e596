/*
 * Maps the local notification calls onto the platform's notification center. The constructor
 * registers the channel, which ScheduleNotification then names in each send and Dispose deletes.
 * Ids are the center's integers, turned into text for callers and parsed back for cancelling.
 */
using System.Globalization;
using Quay.Notifications.Runtime.API;
using Quay.Notifications.Runtime.Data.Structs;
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform.Notifications;

namespace Quay.NotificationsNative;

/// <summary>Schedules notifications with the platform, on one channel.</summary>
public sealed class NativeAndroidNotificationsService : ILocalNotificationsService
{
    private const string CHANNEL_ID = "default_notif_channel_id";

    private static readonly QLogPrefix logPrefix = new("NativeAndroidNotificationsService");

    public NativeAndroidNotificationsService()
    {
        var config = ConfigOrDefaults();
        // A failed registration is logged and not rethrown, so construction still succeeds and the
        // object can be registered as a backend.
        try
        {
            Center.RegisterChannel(new NotificationChannel(
                CHANNEL_ID, config.ChannelName, config.ChannelDescription, config.ChannelImportance));
        }
        catch (Exception exception)
        {
            QLog.LogError(logPrefix, "Exception caught during init Native Notifications: " + exception.Message);
        }
    }

    private static NotificationCenter Center => NotificationCenter.Current;

    /// <summary>
    /// An invalid request never reaches the center. Otherwise the integer from Send becomes the id:
    /// 7 is returned as "7", which ClearScheduledNotification parses back to 7. Both directions use
    /// the invariant culture so that they agree.
    /// </summary>
    public string ScheduleNotification(NotificationData data) => data.IsNotificationValid()
        ? Center.Send(data.CreateAndroidNotification(), CHANNEL_ID).ToString(CultureInfo.InvariantCulture)
        : NotificationData.INVALID_NOTIFICATION_ID;

    /// <exception cref="FormatException">The id is not an integer.</exception>
    public void ClearScheduledNotification(string notificationId) =>
        Center.Cancel(int.Parse(notificationId, CultureInfo.InvariantCulture));

    public void ClearAllNotifications() => Center.CancelAll();

    public string? GetLastIntentData() => Center.OpeningIntentData;

    /// <summary>
    /// Undefined means that the answer is unknown, so callers should not read it as a refusal. Each
    /// call logs the warning.
    /// </summary>
    public ConsentStatus GetConsentStatus()
    {
        QLog.LogWarning(logPrefix, "Not supported on Android platform!");
        return ConsentStatus.Undefined;
    }

    public void Dispose() => Center.DeleteChannel(CHANNEL_ID);

    private static NativeNotificationsConfig ConfigOrDefaults()
    {
        // FindConfig says nothing when the config is missing, so the warning is given here.
        if (QConfigs.FindConfig<NativeNotificationsConfig>() is { } config)
            return config;

        QLog.LogWarning(logPrefix, "Missing NativeNotificationsConfig. "
            + "The notifications channel will be created with default channel name and description.");
        // A new instance carries the field initializers of NativeNotificationsConfig, so the
        // channel is named "Notifications" in this case.
        return new NativeNotificationsConfig();
    }
}
