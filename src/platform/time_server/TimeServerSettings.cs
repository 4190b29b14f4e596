/*
 * Holds two pairs of host and token from the settings file, all empty by default; TimeEndpoint
 * answers an empty address from the local clock.
 */
namespace Solitaire.Platform.TimeServer;

/// <summary>The "timeServer" section of the settings.</summary>
public sealed class TimeServerSettings
{
    public static TimeServerSettings Current => UserSettings.Section<TimeServerSettings>("timeServer");

    public string Host { get; init; } = "";
    public string Token { get; init; } = "";
    public string DevelopmentHost { get; init; } = "";
    public string DevelopmentToken { get; init; } = "";
}
