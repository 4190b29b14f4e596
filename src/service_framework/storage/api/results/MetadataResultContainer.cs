namespace Quay.Storage;

/// <summary>The answer to an update check.</summary>
public sealed class MetadataResultContainer(StorageResultContainer resultContainer, bool isUpdateAvailable)
{
    public StorageResultContainer StorageResultContainer { get; } = resultContainer;
    public bool IsUpdateAvailable { get; } = isUpdateAvailable;
}
