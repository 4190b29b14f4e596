namespace Quay.Storage;

/// <summary>What the typed accessors share: each only picks its operation of the download service.</summary>
public abstract class ObjectStorage<T>(StorageModel storage, Func<IDownloadService, GetOperation<T>> operationOf)
    : IObjectStorage<T> where T : class
{
    public void Get(string filePath, Action<ObjectResultContainer<T>>? handler) => Request(filePath, handler, false);

    public void Download(string filePath, Action<ObjectResultContainer<T>>? handler) =>
        Request(filePath, handler, true);

    protected void Request(string filePath, Action<ObjectResultContainer<T>>? handler, bool forceDownload)
    {
        if (storage.DownloadService is { } service)
            operationOf(service)(filePath, handler, forceDownload);
        else
            handler.Fail(filePath, StorageErrorMessages.STORAGE_NOT_INITIALIZED);
    }
}
