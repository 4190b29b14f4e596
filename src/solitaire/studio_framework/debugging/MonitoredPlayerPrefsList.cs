namespace Oakline.Debugging;

/// <summary>The preference keys whose values the debug console shows.</summary>
public sealed class MonitoredPlayerPrefsList : Asset
{
    public List<string> prefsKeys = [];

    public static new string Path => "Oakline/MonitoredPlayerPrefsList";

    public IReadOnlyList<string> PrefsKeys => prefsKeys;
}
