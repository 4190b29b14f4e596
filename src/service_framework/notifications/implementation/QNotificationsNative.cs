using Quay.Notifications.Runtime.API;
using Quay.Utils.Runtime.Configs.API;

namespace Quay.NotificationsNative;

/// <summary>Registers the platform's backend for local notifications.</summary>
public static class QNotificationsNative
{
    public static void AutoInit()
    {
        if (ShouldAutoInit())
            Init();
    }

    public static bool ShouldAutoInit() => QConfigs.GetAutoInitConfig<NativeNotificationsConfig>() is not null;

    public static void Init()
    {
        // Disposing deletes the channel, so the old backend goes before the new one makes it again.
        QNotifications.Local.DisposeService();
        QNotifications.Local.RegisterService(new NativeLocalNotificationsWrapper());
    }
}
