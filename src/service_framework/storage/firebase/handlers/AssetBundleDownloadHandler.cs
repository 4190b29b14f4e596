using Quay.Storage;
using Solitaire.Platform.Storage;

namespace Quay.StorageFirebase;

/// <summary>Downloads an asset bundle into the cache; a forced download replaces the loaded one of its name.</summary>
public sealed class AssetBundleDownloadHandler(
    string filePath, Action<ObjectResultContainer<AssetBundle>>? completeHandler)
    : AssetBundleLocalHandler(filePath, completeHandler)
{
    public void Download(StorageReference reference, bool forceDownload)
    {
        if (forceDownload)
            TryGetAssetBundle(BundleName)?.Unload();
        this.DownloadAndCache(reference);
    }

    protected override string Describe(string error, string uri) => error;
}
