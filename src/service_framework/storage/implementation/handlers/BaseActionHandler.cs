namespace Quay.Storage;

/// <summary>Turns one file into one object, and delivers one result.</summary>
public abstract class BaseActionHandler<T>(string filePath, Action<ObjectResultContainer<T>>? completeHandler)
    where T : class
{
    public string FilePath { get; } = filePath;

    public abstract void ReadLocalFile();

    public void SendHandlerFail(string error) => Send(error, null);

    public void SendHandlerSuccess(T result) => Send(null, result);

    /// <summary>Caches the bytes, if there are any, and fails when that does.</summary>
    public void SendHandlerSuccess(T result, byte[]? byteDataToSave)
    {
        if (byteDataToSave is null || StorageUtils.TrySaveBytes(byteDataToSave, FilePath))
            SendHandlerSuccess(result);
        else
            SendHandlerFail($"{StorageErrorMessages.ERROR_DURING_SAVING}. ({FilePath})");
    }

    private void Send(string? error, T? result)
    {
        (var receiver, completeHandler) = (completeHandler, null);
        receiver.Deliver(new ObjectResultContainer<T>(new StorageResultContainer(FilePath, error), result));
    }
}
