namespace Quay.Storage;

/// <summary>Removes a remote file.</summary>
public interface IRemoveService : IDisposable
{
    void RemoveFile(string pathToFile, Action<StorageResultContainer>? handler);
}
