namespace Solitaire.Platform.Analytics;

/// <summary>The stand-in for install attribution: its events hold only text, and every install is organic.</summary>
public static class AttributionTracker
{
    private static string? _listenerName;

    public static string InstallId => field ??= ServiceState.Id("install-id");

    public static string? AppId { get; set; }
    public static string? DeveloperKey { get; set; }
    public static string? CustomerId { get; set; }
    public static bool IsDebug { get; set; }
    public static bool IsStopped { get; set; }

    /// <summary>Leaves the user's id out of the events.</summary>
    public static bool IsAnonymous { get; set; }

    /// <param name="listenerName">The persistent object that has the <see cref="IAttributionListener"/>.</param>
    public static void Start(string developerKey, string listenerName)
    {
        (DeveloperKey, _listenerName) = (developerKey, listenerName);
        RequestConversionData();
    }

    public static void RequestConversionData() => MainThread.Post(() => Scenes.Persistent.Children
        .FirstOrDefault(child => child.Name == _listenerName)?.Components.OfType<IAttributionListener>()
        .FirstOrDefault()?.didReceiveConversionData("""{"status":"Organic"}"""));

    public static void TrackLaunch() => Track("app_launch", []);

    public static void Track(string? name, Dictionary<string, string> values)
    {
        if (IsStopped)
            return;

        EventFile.Append(
            "apps_flyer", name, values, ("app", AppId), ("user", IsAnonymous ? null : CustomerId), ("debug", IsDebug));
    }
}
