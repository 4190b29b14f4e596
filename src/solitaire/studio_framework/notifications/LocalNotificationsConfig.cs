using Quay.Utils.Runtime.Configs.API;

namespace Oakline.Interaction.Notification;

/// <summary>The reminders, and the daily window and pacing that they are planned with. Durations are minutes.</summary>
public sealed class LocalNotificationsConfig : AbstractConfig
{
    // Each reminder is kept and saved: a config that asked for two billion days ran out of memory.
    private const int MostDaysAhead = 365;
    private const int MinutesInADay = 24 * 60;

    private bool isActive = true;
    private string safeTimeStart = "15:00";
    private string safeTimeEnd = "18:00";
    private int daysToRepeat = 7;
    private bool isOrderRandom = true;
    private bool isFireTimeRandomized = true;
    private int fireTimeStep = 30;
    private int safeMargin = 60;
    private int timePadding = 60;
    private List<LocalNotification> notifications = [];

    public bool IsActive => isActive;
    public int DaysToRepeat => daysToRepeat;
    public bool IsOrderRandom => isOrderRandom;
    public bool IsFireTimeRandomized => isFireTimeRandomized;
    public int FireTimeStep => fireTimeStep;

    /// <summary>How much of the window must be left for a reminder today.</summary>
    public int SafeMargin => safeMargin;

    public int TimePadding => timePadding;
    public DateTime SafeStartHour => LocalNotification.TodayAt(safeTimeStart);
    public DateTime SafeEndHour => LocalNotification.TodayAt(safeTimeEnd);
    public bool IsNotificationsListEmpty => notifications.Count == 0;

    public List<LocalNotification> GetActiveNotifications() => GetActiveNotifications(isOrderRandom);

    public List<LocalNotification> GetActiveNotifications(bool isRandomOrder)
    {
        var active = notifications.FindAll(notification => notification is { IsActive: true });
        if (isRandomOrder)
            active.Shuffle();
        return active;
    }

    public LocalNotification? GetRandomNotification()
    {
        if (GetActiveNotifications(true) is [var first, ..])
            return first;

        Log.Error(IsNotificationsListEmpty
            ? "Notifications List is Empty!"
            : "There Are No Active Notifications, Handling by setting first notification from list");
        return notifications.FirstOrDefault();
    }

    public override void ValidateConfig()
    {
        Bound();
        Validate();
        base.ValidateConfig();
    }

    // A year of reminders at most, and margins within a day. Any step is taken: one below 1 keeps to the start.
    private void Bound()
    {
        daysToRepeat = InRange(daysToRepeat, nameof(daysToRepeat), 0, MostDaysAhead);
        safeMargin = InRange(safeMargin, nameof(safeMargin), 0, MinutesInADay);
        timePadding = InRange(timePadding, nameof(timePadding), 0, MinutesInADay);
    }

    /// <exception cref="FormatException">An end of the window is not a time of day.</exception>
    public void Validate()
    {
        if (SafeEndHour < SafeStartHour)
            Log.Error("Start Time Should be earlier than End Time");
    }
}
