namespace Solitaire.Platform.Cloud;

/// <summary>The "remoteConfig" section of the settings.</summary>
public sealed class RemoteConfigSettings
{
    public static RemoteConfigSettings Current => UserSettings.Section<RemoteConfigSettings>("remoteConfig");

    /// <summary>A web address or a file that holds one JSON object of keys and values.</summary>
    public string Source { get; init; } = "";

    public double TimeoutSeconds { get; init; } = 2;
}
