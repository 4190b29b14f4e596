namespace Solitaire.Platform.Storage;

/// <summary>The stand-in for the cloud's file storage. Every bucket is the one source of the settings.</summary>
public sealed class CloudStorage
{
    public static CloudStorage Default => field ??= new CloudStorage();

    /// <summary>The file at an address of the form "scheme://bucket/path".</summary>
    public StorageReference GetReference(string address) =>
        new(StorageSettings.Current, address.Split("://", 2)[^1].Split('/', 2) is [_, var path] ? path : "");
}
