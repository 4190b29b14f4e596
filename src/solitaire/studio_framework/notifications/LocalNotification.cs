/*
 * Holds a reminder's texts, icons, data and time of day, which other code can read but not set.
 * AssignUID numbers the reminder, one GetIntentData packs its id, number and data into JSON, and
 * the other unpacks that text again. LocalNotificationsConfig filters reminders by IsActive and
 * uses TodayAt for the ends of its window.
 */
using System.Globalization;
using System.Text.Json;
using Oakline.i18n;

namespace Oakline.Interaction.Notification;

/// <summary>One authored reminder.</summary>
public sealed class LocalNotification
{
    private const string LAST_UID_KEY = "LastNotifUID";

    private int uid;
    private bool isActive = true;
    private string id = "";
    private string data = "";
    private string fireTime = "15:00";
    private MultiLanguageText title = new();
    private MultiLanguageText text = new();
    private string smallIconPath = "smallicon";
    private string largeIconPath = "largeicon";

    public bool IsActive => isActive;
    public string ID => id;
    public string Data => data;
    public MultiLanguageText Title => title;
    public MultiLanguageText Text => text;
    public string SmallIconPath => smallIconPath.ToLowerInvariant();
    public string LargeIconPath => largeIconPath.ToLowerInvariant();

    /// <exception cref="FormatException">The authored text is not a time of day.</exception>
    public DateTime FireTime => TodayAt(fireTime);

    /// <summary>
    /// Takes the uid as it stands, which is 0 until AssignUID has run.
    /// </summary>
    public static string GetIntentData(LocalNotification notification) =>
        Json.To(new IntentData { id = notification.id, uid = notification.uid, data = notification.data });

    /// <summary>Null when there is no text, or when it is not a payload of ours.</summary>
    public static IntentData? GetIntentData(string? rawData)
    {
        try
        {
            return string.IsNullOrEmpty(rawData) ? null : Json.From<IntentData>(rawData);
        }
        catch (JsonException exception)
        {
            Log.Error("Malformed notification data: " + exception.Message);
            return null;
        }
    }

    public void AssignUID()
    {
        // With nothing stored, the first number is -2147483647. Past int.MaxValue the count wraps
        // round to int.MinValue instead of throwing.
        uid = unchecked(Preferences.GetInt(LAST_UID_KEY, int.MinValue) + 1);
        Preferences.SetInt(LAST_UID_KEY, uid);
    }

    /// <summary>
    /// Gives today's date even when the time has passed. The invariant culture keeps the device's
    /// language from changing how the text is parsed.
    /// </summary>
    internal static DateTime TodayAt(string timeOfDay) =>
        Clock.Now.Date + TimeOnly.Parse(timeOfDay, CultureInfo.InvariantCulture).ToTimeSpan();

    /// <summary>The payload that comes back when a reminder opens the application.</summary>
    public sealed class IntentData
    {
        public string id = "";
        public int uid;
        public string data = "";
    }
}
