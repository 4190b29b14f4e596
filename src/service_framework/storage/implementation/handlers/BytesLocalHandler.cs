namespace Quay.Storage;

/// <summary>Delivers a cached file's bytes, inside the call.</summary>
public class BytesLocalHandler(string filePath, Action<ObjectResultContainer<byte[]>>? completeHandler)
    : BaseActionHandler<byte[]>(filePath, completeHandler)
{
    public override void ReadLocalFile()
    {
        try
        {
            SendHandlerSuccess(File.ReadAllBytes(StorageUtils.GetLocalFilePath(FilePath)));
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            SendHandlerFail(exception.Message);
        }
    }
}
