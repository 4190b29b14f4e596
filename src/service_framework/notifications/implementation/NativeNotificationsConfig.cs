/*
 * Supplies the channel's name, description and importance, along with values for the Android
 * manifest. NativeAndroidNotificationsService reads the channel values once, in its constructor,
 * so JSON applied later does not alter a channel that it has already registered.
 */
using Quay.Utils.Runtime.AndroidManifest;
using Solitaire.Platform.Notifications;

namespace Quay.NotificationsNative;

/// <summary>Describes the one channel that the notifications are sent on.</summary>
public sealed class NativeNotificationsConfig : AndroidManifestKeysConfig
{
    /// <summary>
    /// These initial values also serve as the fallback when the game has no such config.
    /// </summary>
    private string channelName = "Notifications";
    private string channelDescription = "Main app notifications";
    private int channelImportance = NotificationChannel.DefaultImportance;
    private bool rescheduleAfterBoot = true;

    public string ChannelName => channelName;
    public string ChannelDescription => channelDescription;
    public int ChannelImportance => channelImportance;

    /// <summary>
    /// Null means that no boot permission is named, which is the case when rescheduleAfterBoot is
    /// false.
    /// </summary>
    public string? BootPermission => rescheduleAfterBoot ? "android.permission.RECEIVE_BOOT_COMPLETED" : null;

    public override string AndroidManifestTemplatePath =>
        "Assets/Plugins/Android/NotificationsNative/AndroidManifestTemplate.xml";

    public override string PackageName => "NotificationsNative";

    public override void RegisterManualInitializers() =>
        AddManualInitializer("Notifications - Native", QNotificationsNative.Init);
}
