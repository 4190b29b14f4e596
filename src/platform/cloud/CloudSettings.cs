namespace Solitaire.Platform.Cloud;

/// <summary>The "cloud" section of the settings.</summary>
public sealed class CloudSettings
{
    public static CloudSettings Current => UserSettings.Section<CloudSettings>("cloud");

    public DependencyStatus Status { get; init; } = DependencyStatus.Available;
}
