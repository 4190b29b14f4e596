namespace Quay.Storage;

/// <summary>Remote files as bytes.</summary>
public sealed class QStorageBytes(StorageModel storage)
    : ObjectStorage<byte[]>(storage, service => service.GetFileBytes)
{
    public void GetBytes(string filePath, Action<ObjectResultContainer<byte[]>>? handler, bool forceDownload) =>
        Request(filePath, handler, forceDownload);
}
