using static Quay.Storage.StorageErrorMessages;

namespace Quay.Storage;

/// <summary>The front of every upload: the object goes into the local cache first.</summary>
public sealed class StorageUploadModel(IUploadService uploadService) : IUploadService
{
    public void UploadFile(string pathToFile, object objectToUpload, Action<StorageResultContainer>? handler)
    {
        if (!StorageUtils.IsAllowed(pathToFile))
            handler.Fail(pathToFile, PATH_NOT_ALLOWED);
        else if (StorageUtils.TrySaveObject(objectToUpload, pathToFile))
            uploadService.UploadFile(pathToFile, objectToUpload, handler);
        else
            handler.Fail(pathToFile, $"{ERROR_DURING_SAVING}.({pathToFile})");
    }

    public void Dispose() => uploadService.Dispose();
}
