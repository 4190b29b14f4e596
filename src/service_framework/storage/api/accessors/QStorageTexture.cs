namespace Quay.Storage;

/// <summary>Remote files as textures.</summary>
public sealed class QStorageTexture(StorageModel storage)
    : ObjectStorage<Texture>(storage, service => service.GetTexture)
{
    public void GetTexture2D(string filePath, Action<ObjectResultContainer<Texture>>? handler, bool forceDownload) =>
        Request(filePath, handler, forceDownload);
}
