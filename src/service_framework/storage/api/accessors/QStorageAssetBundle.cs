using Solitaire.Platform.Storage;

namespace Quay.Storage;

/// <summary>Remote files as asset bundles.</summary>
public sealed class QStorageAssetBundle(StorageModel storage)
    : ObjectStorage<AssetBundle>(storage, service => service.GetAssetBundle)
{
    public void GetAssetBundle(
        string filePath, Action<ObjectResultContainer<AssetBundle>>? handler, bool forceDownload) =>
        Request(filePath, handler, forceDownload);
}
