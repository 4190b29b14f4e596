using Quay.Storage;
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform.Storage;

namespace Quay.StorageFirebase;

/// <summary>Removes files from the signed-in user's folder.</summary>
public sealed class FirebaseStorageRemoveService(CloudStorage storage)
    : UserFolderService(storage, new QLogPrefix("FirebaseStorageRemoveService")), IRemoveService
{
    public void RemoveFile(string pathToFile, Action<StorageResultContainer>? handler)
    {
        if (FindFile(pathToFile, handler) is { } file)
            new StorageRemoveHandler(file.Path, handler).RemoveFile(file.Reference);
    }
}
