namespace Quay.Storage;

/// <summary>Stores an object as a remote file.</summary>
public interface IUploadService : IDisposable
{
    void UploadFile(string pathToFile, object objectToUpload, Action<StorageResultContainer>? handler);
}
