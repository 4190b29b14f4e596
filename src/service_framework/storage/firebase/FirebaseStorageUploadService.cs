using Quay.Storage;
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform.Storage;

namespace Quay.StorageFirebase;

/// <summary>Uploads into the signed-in user's folder.</summary>
public sealed class FirebaseStorageUploadService(CloudStorage storage)
    : UserFolderService(storage, new QLogPrefix("FirebaseStorageUploadService")), IUploadService
{
    public void UploadFile(string pathToFile, object objectToUpload, Action<StorageResultContainer>? handler)
    {
        if (FindFile(pathToFile, handler) is { } file)
            new StorageUploadHandler(handler).UploadFile(file.Reference, objectToUpload);
    }
}
