/*
 * Keeps a plan of local reminders only while the player is away. Pausing clears the old plan and
 * then makes a new one through ScheduleIfPossible, which passes the checks on to
 * ScheduleNotifications; start, focus and resume only clear. A plan holds at most one reminder for
 * today and one for each of the following DaysToRepeat days, taken from the active reminders in
 * turn. The settings switch writes notifyingKey, and the change of that key then initialises the
 * system or clears the plan.
 */
using Oakline.Interaction.Notification;
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;
using Quay.Notifications.Runtime.API;
using Quay.Notifications.Runtime.Data.Structs;
using Quay.NotificationsNative;

/// <summary>Plans reminders for today and the coming days when the player leaves, and clears them on return.</summary>
public sealed class LocalNotificationScheduler : Component
{
    private const string LOCAL_NOTIFICATION_LOG = "[LOCAL_NOTIFICATION]";

    /// <summary>
    /// Set by ScheduleTodayIfPossible and read by ScheduleUpComingDays, which must therefore run
    /// second: it tells whether the first reminder of the list is already used up by today.
    /// </summary>
    private bool isScheduledToday;

    /// <summary>Never raised, like the two permission events: this platform asks for no permission.</summary>
    public static event Action OnBeforeIOSShow = static () => { };

    public static LocalNotification.IntentData? OpeningNotificationData =>
        LocalNotification.GetIntentData(RawOpeningNotificationData);

    public static string? RawOpeningNotificationData => QNotifications.Local.GetLastIntentData();

    public required LocalNotificationsConfig config { get; init; }

    /// <summary>Reminders are on while this setting is 1. The notifications switch of the settings writes it.</summary>
    public required PlayerPrefKey notifyingKey { get; init; }

    /// <summary>
    /// When false, the native side is not initialised at start, so something else has to call
    /// Initialize; turning the setting on does so too. Old reminders are cleared at start either
    /// way.
    /// </summary>
    public bool initOnStart { get; init; } = true;
    public SceneEvent OnIOSPermissionGranted { get; } = new();
    public SceneEvent OnIOSPermissionDenied { get; } = new();

    public void Initialize() => InitializeNotificationsSystem();

    public void InitializeNotificationsSystem()
    {
        QNotificationsNative.Init();
        Note("Local Notifications Initialized");
    }

    public void ClearNotifications()
    {
        QNotifications.Local.ClearAllNotifications();
        Note("Cleared All Notifications!");
    }

    /// <summary>
    /// Needs both the config to be active and the player's setting to be exactly 1. The state is
    /// logged before these checks, so that the log also explains why nothing was planned.
    /// </summary>
    public void ScheduleIfPossible()
    {
        var setting = DefaultsStorage.Instance.GetInt(notifyingKey);
        Note($"isActive: {config.IsActive} Active Notifications count: {config.GetActiveNotifications(false).Count}");
        Note($"PlayerPref: {setting} isEmpty? : {config.IsNotificationsListEmpty}");
        if (!config.IsActive || setting != 1)
            return;

        if (config.IsNotificationsListEmpty)
            Note("Notifications List Is Empty!");
        else
            ScheduleNotifications();
    }

    protected override void OnStart()
    {
        // Both subscriptions are undone in OnDestroy; without that, the static event would go on
        // calling a destroyed component.
        notifyingKey.OnValueChanged += OnSettingChanged;
        ApplicationSettings.OnNotificationsChanged += OnSwitchChanged;
        if (initOnStart)
            InitializeNotificationsSystem();
        ClearNotifications();
    }

    protected override void OnDestroy()
    {
        notifyingKey.OnValueChanged -= OnSettingChanged;
        ApplicationSettings.OnNotificationsChanged -= OnSwitchChanged;
    }

    /// <summary>
    /// Losing the focus plans nothing; only a pause does.
    /// </summary>
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            ClearNotifications();
    }

    // A window can be restored without getting the focus, so a resume clears too.
    protected override void OnPause(bool isPaused)
    {
        // Clearing comes first, so that each pause replaces the plan instead of adding to it. The
        // other way round, the new plan would be wiped at once.
        ClearNotifications();
        if (isPaused)
            ScheduleIfPossible();
    }

    private static void Note(string text) => Log.Info($"{LOCAL_NOTIFICATION_LOG} {text}");

    private static NotificationData CreateNotificationData(LocalNotification reminder)
    {
        // The UID is assigned first, because the intent data is then built from this same
        // reminder.
        reminder.AssignUID();
        return new NotificationData
        {
            intentData = LocalNotification.GetIntentData(reminder),
            title = reminder.Title.GetText(),
            text = reminder.Text.GetText(),
            smallIcon = reminder.SmallIconPath,
            largeIcon = reminder.LargeIconPath,
        };
    }

    private static void ScheduleNotification(NotificationData request, DateTime fireTime)
    {
        // The cast cuts off the fraction: 90.7 seconds become 90. A fire time a second or more in
        // the past gives a negative delay.
        request.delayInSeconds = (int)(fireTime - Clock.Now).TotalSeconds;
        if (!request.IsNotificationValid())
        {
            Note($"Notification is not valid: {request.intentData} - ScheduledOn: {request.FireTime}");
            return;
        }

        QNotifications.Local.ScheduleNotification(request);
        Note($"Id: {request.intentData} - ScheduledOn: {request.FireTime}");
    }

    /// <summary>
    /// Only stores the choice; OnSettingChanged, which listens to the key, acts on it.
    /// </summary>
    private void OnSwitchChanged(bool isOn) => notifyingKey.SetIntValue = isOn ? 1 : 0;

    /// <summary>
    /// Turning reminders on prepares the system but plans nothing yet: the plan is made at the next
    /// pause. Turning them off drops the present plan at once.
    /// </summary>
    private void OnSettingChanged()
    {
        if (Preferences.GetInt(notifyingKey) == 1)
            InitializeNotificationsSystem();
        else
            ClearNotifications();
    }

    private void ScheduleNotifications()
    {
        var reminders = config.GetActiveNotifications();
        // The steps below take the first reminder and divide by the count, so an empty list must
        // not reach them.
        if (reminders.Count == 0)
        {
            Note($"There is no Active Notifications {reminders.Count}");
            return;
        }

        // The hours of the safe window may throw when they are read. What was scheduled before the
        // exception stays, and the rest of the plan is dropped.
        try
        {
            ScheduleTodayIfPossible(reminders);
            ScheduleUpComingDays(reminders);
        }
        catch (FormatException exception)
        {
            Log.Error($"{LOCAL_NOTIFICATION_LOG} The safe window is not specified correctly {exception.Message}");
        }
    }

    private void ScheduleTodayIfPossible(List<LocalNotification> reminders)
    {
        // The margin must end strictly before the window does. With a margin of 30 and an end at
        // 21:00, leaving at 20:29 still plans today, and leaving at 20:30 does not. Today's
        // reminder fires at the end of the window, whatever its own fire time is.
        isScheduledToday = Clock.Now.AddMinutes(config.SafeMargin) < config.SafeEndHour;
        if (!isScheduledToday)
            return;

        Note("Scheduling Today");
        ScheduleNotification(CreateNotificationData(reminders[0]), config.SafeEndHour);
    }

    private void ScheduleUpComingDays(List<LocalNotification> reminders)
    {
        Note("Scheduling UpComingDays!");
        for (var day = 1; day <= config.DaysToRepeat; day++)
        {
            // Continues the rotation after today's reminder. With three reminders, days 1, 2, 3
            // take items 1, 2, 0 if today was planned, and items 0, 1, 2 if not. A reminder
            // skipped for having no content leaves its day empty; it is not replaced by the next
            // one.
            var reminder = reminders[(isScheduledToday ? day : day - 1) % reminders.Count];
            var request = CreateNotificationData(reminder);
            if (string.IsNullOrEmpty(request.title) && string.IsNullOrEmpty(request.text))
                Log.Error("Notification skipped because having no content");
            else
                ScheduleNotification(request, GetSafeHourToday(reminder).AddDays(day));
        }
    }

    private DateTime GetSafeHourToday(LocalNotification reminder)
    {
        if (config.IsFireTimeRandomized)
            return GetRandomSafeHourToday();

        // Caught here and not in ScheduleNotifications, so that one malformed fire time costs only
        // this reminder its own hour, and the remaining days are still planned.
        try
        {
            return reminder.FireTime;
        }
        catch (FormatException exception)
        {
            Log.Error(
                $"{LOCAL_NOTIFICATION_LOG} Notification's FireTime is not specified correctly {exception.Message}");
            return GetRandomSafeHourToday();
        }
    }

    /// <summary>
    /// Picks a time on the grid that starts at SafeStartHour and advances by FireTimeStep minutes.
    /// A window that ends before it starts yields its end.
    /// </summary>
    private DateTime GetRandomSafeHourToday()
    {
        var (start, end, step) = (config.SafeStartHour, config.SafeEndHour, config.FireTimeStep);
        if (end < start)
        {
            Log.Error("SafeStartHour Should be earlier then SafeEndHour. "
                + "Handling: Returning List with one element which is safeEndHour");
            return end;
        }

        // From 9:00 to 21:00 with a step of 60 there are 720 / 60 = 12 choices, numbered 0 to 11,
        // so the latest is 20:00. A step of zero or less, or one longer than the window, leaves no
        // choice and gives the start.
        var choices = step > 0 ? (int)((end - start).TotalMinutes / step) : 0;
        return choices == 0 ? start : start.AddMinutes(Chance.Range(0, choices) * step);
    }
}
