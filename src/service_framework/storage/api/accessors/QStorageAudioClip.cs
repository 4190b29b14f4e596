namespace Quay.Storage;

/// <summary>Remote files as sounds.</summary>
public sealed class QStorageAudioClip(StorageModel storage)
    : ObjectStorage<Sound>(storage, service => service.GetAudioClip)
{
    public void GetAudioClip(string filePath, Action<ObjectResultContainer<Sound>>? handler, bool forceDownload) =>
        Request(filePath, handler, forceDownload);
}
