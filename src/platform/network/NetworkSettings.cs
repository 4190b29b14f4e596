namespace Solitaire.Platform.Network;

/// <summary>The "network" section of the settings.</summary>
public sealed class NetworkSettings
{
    public static NetworkSettings Current => UserSettings.Section<NetworkSettings>("network");

    /// <summary>What the device reports. It is a setting because the stand-ins work with no network at all.</summary>
    public Reachability Reachability { get; init; } = Reachability.LocalNetwork;
}
