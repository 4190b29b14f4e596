using Quay.Auth;
using Quay.Storage;
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform.Storage;
using static Quay.StorageFirebase.FirebaseErrorMessages;

namespace Quay.StorageFirebase;

/// <summary>The base of the services that work inside the signed-in user's folder of the bucket.</summary>
public abstract class UserFolderService(CloudStorage? storageReference, QLogPrefix logPrefix) : IDisposable
{
    public void Dispose() => storageReference = null;

    /// <summary>The user's file and its remote path; null once the handler has been told why there is none.</summary>
    protected (StorageReference Reference, string Path)? FindFile(
        string pathToFile, Action<StorageResultContainer>? handler)
    {
        var isSignedIn = QAuth.IsSignedIn(AuthServiceName.FIREBASE);
        if (isSignedIn && storageReference is { } storage && QStorageFirebase.Config is { } config)
        {
            var remotePath = $"{QAuth.GetUserId(AuthServiceName.FIREBASE)}/{pathToFile}";
            var address = StorageUtils.GetDatabaseUrlPath(config.DatabaseAddress, remotePath);
            return (storage.GetReference(address), remotePath);
        }

        var failure = !isSignedIn ? FIREBASE_NOT_SIGNED_IN
            : storageReference is null ? FIREBASE_STORAGE_MISSING
            : CONFIG_MISSING_ERROR;
        handler.Fail(pathToFile, failure);
        QLog.LogError(logPrefix, failure);
        return null;
    }
}
