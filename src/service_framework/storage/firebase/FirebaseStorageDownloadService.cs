using Quay.InitFirebase;
using Quay.Storage;
using Solitaire.Platform.Storage;

namespace Quay.StorageFirebase;

/// <summary>Downloads the bucket's files into the local cache, and checks them for updates.</summary>
public sealed class FirebaseStorageDownloadService : IDownloadService
{
    private const string METADATA_SUFFIX = ".meta";

    // The update checks under way. A download needs no entry: its task keeps its handler alive.
    private readonly Dictionary<string, MetadataDownloadHandler> downloadHandles = [];
    private CloudStorage? firebaseStorage;

    public FirebaseStorageDownloadService(CloudStorage storage)
    {
        if (QInitFirebase.IsInitialized)
            firebaseStorage = storage;
        else
            QInitFirebase.OnInitializationSuccess += HandleInitSuccess;
    }

    private static FirebaseStorageConfig? firebaseStorageConfig => QStorageFirebase.Config;

    private string Obstacle => firebaseStorage is null
        ? FirebaseErrorMessages.FIREBASE_NOT_INITIALIZED
        : FirebaseErrorMessages.CONFIG_MISSING_ERROR;

    public void GetFileBytes(string filePath, Action<ObjectResultContainer<byte[]>>? handler, bool forceDownload) =>
        Start(filePath, handler, new BytesDownloadHandler(filePath, handler).Download);

    public void GetTexture(string filePath, Action<ObjectResultContainer<Texture>>? handler, bool forceDownload) =>
        Start(filePath, handler, new TextureDownloadHandler(filePath, handler).Download);

    public void GetAudioClip(string filePath, Action<ObjectResultContainer<Sound>>? handler, bool forceDownload) =>
        Start(filePath, handler, new AudioClipDownloadHandler(filePath, handler).Download);

    public void GetAssetBundle(
        string filePath, Action<ObjectResultContainer<AssetBundle>>? handler, bool forceDownload) =>
        Start(filePath, handler, reference =>
            new AssetBundleDownloadHandler(filePath, handler).Download(reference, forceDownload));

    /// <summary>A check of a path that is being checked gets that check's answer.</summary>
    public void GetUpdateInfo(string filePath, Action<MetadataResultContainer>? handler)
    {
        if (GetStorageReferenceForPath(filePath) is not { } reference)
        {
            handler.Fail(filePath, Obstacle);
            return;
        }

        var key = filePath + METADATA_SUFFIX;
        if (!downloadHandles.TryGetValue(key, out var check))
        {
            downloadHandles[key] = check = new MetadataDownloadHandler(filePath, HandleMetadataDownloadComplete);
            check.Download(reference);
        }

        check.Join(handler);
    }

    public void Dispose()
    {
        QInitFirebase.OnInitializationSuccess -= HandleInitSuccess;
        firebaseStorage = null;
        downloadHandles.Clear();
    }

    private void HandleInitSuccess()
    {
        QInitFirebase.OnInitializationSuccess -= HandleInitSuccess;
        firebaseStorage = CloudStorage.Default;
    }

    private void HandleMetadataDownloadComplete(MetadataResultContainer result) =>
        downloadHandles.Remove(result.StorageResultContainer.PathToFile + METADATA_SUFFIX);

    private StorageReference? GetStorageReferenceForPath(string filePath) => firebaseStorageConfig is { } config
        ? firebaseStorage?.GetReference(StorageUtils.GetDatabaseUrlPath(config.DatabaseAddress, filePath))
        : null;

    private void Start<T>(string filePath, Action<ObjectResultContainer<T>>? handler, Action<StorageReference> download)
        where T : class
    {
        if (GetStorageReferenceForPath(filePath) is { } reference)
            download(reference);
        else
            handler.Fail(filePath, Obstacle);
    }
}
