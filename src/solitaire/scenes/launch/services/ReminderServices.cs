using Oakline.Analytics;
using Oakline.Interaction.Notification;
using Oakline.Interaction.PlayerPrefStorageSys;

/// <summary>The launch scene's object that plans reminders and knows whether one opened the game.</summary>
public static class ReminderServices
{
    /// <returns>The provider, which the launch marks as read.</returns>
    public static NotificationEventProvider Build(SceneObject root)
    {
        var reminders = root.AddChild("Reminders");
        reminders.Add(new Quay.Utils.Runtime.PersistAcrossScenes());
        reminders.Add(new LocalNotificationScheduler
        {
            config = Assets.Load<LocalNotificationsConfig>("QuayConfigs/LocalNotificationsConfig"),

            // The previous generation's key, from which a new settings record takes its switch: the two agree.
            notifyingKey = PlayerPrefKey.Named("Notifications"),
        });
        return reminders.Add(new NotificationEventProvider
        {
            presenceKey = ParameterNameSource.Named("source"),
            notificationIDKey = ParameterNameSource.Named(nameof(EGenericID.push_id)),
        });
    }
}
