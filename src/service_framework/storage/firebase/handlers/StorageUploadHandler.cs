using Quay.Storage;
using Solitaire.Platform.Storage;

namespace Quay.StorageFirebase;

/// <summary>Uploads one object, and reports the path that the storage gave it.</summary>
public sealed class StorageUploadHandler(Action<StorageResultContainer>? completeHandler)
{
    public void UploadFile(StorageReference reference, object objectToUpload) =>
        MainThread.WhenDone(reference.PutBytesAsync(StorageUtils.ToBytes(objectToUpload)), Complete);

    private void Complete(Task<StorageMetadata> upload)
    {
        if (upload.IsCompletedSuccessfully)
            completeHandler.Deliver(new StorageResultContainer(upload.Result.Path, null));
        else
            completeHandler.Fail(null, FirebaseErrorMessages.UPLOAD_FAILED_OR_CANCELED + upload.Exception?.Message);
    }
}
