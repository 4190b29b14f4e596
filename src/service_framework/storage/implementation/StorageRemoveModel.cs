namespace Quay.Storage;

/// <summary>The front of every removal: the local copy goes first, whatever becomes of the remote file.</summary>
public sealed class StorageRemoveModel(IRemoveService removeService) : IRemoveService
{
    public void RemoveFile(string pathToFile, Action<StorageResultContainer>? handler)
    {
        try
        {
            var file = StorageUtils.GetLocalFilePath(pathToFile);
            if (File.Exists(file))
                File.Delete(file);
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            handler.Fail(pathToFile, exception.Message);
            return;
        }

        removeService.RemoveFile(pathToFile, handler);
    }

    public void Dispose() => removeService.Dispose();
}
