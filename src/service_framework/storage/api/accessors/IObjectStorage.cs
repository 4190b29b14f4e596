namespace Quay.Storage;

/// <summary>Access to remote files as objects of one type.</summary>
public interface IObjectStorage<T> where T : class
{
    /// <summary>From the local cache when the file is there.</summary>
    void Get(string filePath, Action<ObjectResultContainer<T>>? handler);

    /// <summary>Always from the remote storage.</summary>
    void Download(string filePath, Action<ObjectResultContainer<T>>? handler);
}
