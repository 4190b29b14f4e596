namespace Solitaire.Platform;

/// <summary>The "apps" section of the settings: other games that count as installed. None is started.</summary>
public sealed class InstalledApps
{
    public static InstalledApps Current => UserSettings.Section<InstalledApps>("apps");

    /// <summary>Package names.</summary>
    public IReadOnlyList<string> Installed { get; init; } = [];

    /// <summary>Notes the launch in the log, and says whether there was such a game.</summary>
    public bool Launch(string packageName)
    {
        if (!Installed.Contains(packageName))
            return false;
        Log.Info($"[Apps] Launched {packageName}.");
        return true;
    }
}
