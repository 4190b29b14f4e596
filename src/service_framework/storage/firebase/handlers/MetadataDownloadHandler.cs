using Quay.Storage;
using Quay.Utils.Runtime;
using Solitaire.Platform.Storage;

namespace Quay.StorageFirebase;

/// <summary>Tells whether a file has changed since its last check (not since its last download).</summary>
public sealed class MetadataDownloadHandler(string pathToFile, Action<MetadataResultContainer>? completeHandler)
{
    public string PathToFile { get; } = pathToFile;

    public void Join(Action<MetadataResultContainer>? handler) => completeHandler += handler;

    public void Download(StorageReference reference) =>
        reference.GetMetadataAsync().Then(Compare, error => completeHandler.Fail(PathToFile, error));

    private void Compare(StorageMetadata metadata)
    {
        var key = StorageUtils.GetMetadataPrefsPath(PathToFile);
        var isNewer = metadata.Updated.Ticks > QPlayerPrefs.GetLong(key, DateTime.MinValue.Ticks);
        if (isNewer)
            QPlayerPrefs.SetLong(key, metadata.Updated.Ticks);
        completeHandler.Deliver(new MetadataResultContainer(new StorageResultContainer(PathToFile, null), isNewer));
    }
}
