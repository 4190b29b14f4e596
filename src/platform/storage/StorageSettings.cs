namespace Solitaire.Platform.Storage;

/// <summary>The "storage" section of the settings.</summary>
public sealed class StorageSettings
{
    public static StorageSettings Current => UserSettings.Section<StorageSettings>("storage");

    /// <summary>A folder or a base address on the web that holds the bucket's files.</summary>
    public string Source { get; init; } = "";

    public double TimeoutSeconds { get; init; } = 30;
}
