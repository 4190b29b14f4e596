/*
 * Gives static access to one StorageModel, made on first use, which holds the download, upload and
 * remove services. A backend is wrapped in its own model and registered before use; an operation
 * that finds no service reports STORAGE_NOT_INITIALIZED through its handler instead of throwing.
 * The typed accessors are also made on first use, each around the model of that moment.
 */
using Quay.Utils.Runtime.Logging;
using static Quay.Storage.StorageErrorMessages;

namespace Quay.Storage;

/// <summary>Remote files behind a local cache. Every result comes through a handler, which is called once.</summary>
public static class QStorage
{
    internal static readonly QLogPrefix logPrefix = new("QStorage");

    private static StorageModel? storageModel;
    private static QStorageTexture? texture;
    private static QStorageAudioClip? audioClip;
    private static QStorageAssetBundle? assetBundle;
    private static QStorageBytes? bytes;

    /// <summary>
    /// After DisposeServices the next read makes a new model, in which the services must be
    /// registered again.
    /// </summary>
    public static StorageModel StorageModel => storageModel ??= new StorageModel();

    /// <summary>
    /// The first read also creates the model if there is none yet.
    /// </summary>
    public static QStorageTexture Texture => texture ??= new QStorageTexture(StorageModel);
    public static QStorageAudioClip AudioClip => audioClip ??= new QStorageAudioClip(StorageModel);
    public static QStorageAssetBundle AssetBundle => assetBundle ??= new QStorageAssetBundle(StorageModel);
    public static QStorageBytes Bytes => bytes ??= new QStorageBytes(StorageModel);

    /// <summary>
    /// False means that the model did not accept the service; Report logs either outcome and hands
    /// the result through.
    /// </summary>
    public static bool TryRegisterDownloadService(IDownloadService service) =>
        Report(service, StorageModel.TryRegisterService(new StorageDownloadModel(service)));

    public static bool TryRegisterUploadService(IUploadService service) =>
        Report(service, StorageModel.TryRegisterService(new StorageUploadModel(service)));

    public static bool TryRegisterRemoveService(IRemoveService service) =>
        Report(service, StorageModel.TryRegisterService(new StorageRemoveModel(service)));

    public static void IsUpdateAvailable(string filePath, Action<MetadataResultContainer>? handler)
    {
        // Only this one service is tested, so a backend for uploads alone does not make this query
        // work.
        if (StorageModel.DownloadService is { } service)
            service.GetUpdateInfo(filePath, handler);
        else
            handler.Fail(filePath, STORAGE_NOT_INITIALIZED);
    }

    public static void UploadFile(object objectToUpload, string filePath, Action<StorageResultContainer>? handler)
    {
        // The service takes the path first and the object second, the reverse of this method.
        if (StorageModel.UploadService is { } service)
            service.UploadFile(filePath, objectToUpload, handler);
        else
            handler.Fail(filePath, STORAGE_NOT_INITIALIZED);
    }

    public static void RemoveFile(string filePath, Action<StorageResultContainer>? handler)
    {
        if (StorageModel.RemoveService is { } service)
            service.RemoveFile(filePath, handler);
        else
            handler.Fail(filePath, STORAGE_NOT_INITIALIZED);
    }

    /// <summary>The typed accessors that exist keep the disposed model.</summary>
    public static void DisposeServices()
    {
        // Uses the field and not the property, which would create a model just to dispose of it.
        storageModel?.Dispose();
        storageModel = null;
    }

    /// <summary>
    /// Takes the backend itself and not its wrapper, so that the log names the class that the
    /// caller registered.
    /// </summary>
    private static bool Report(object service, bool isRegistered)
    {
        if (isRegistered)
            QLog.Log(logPrefix, $"Service {service.GetType().FullName} registered");
        else
            QLog.LogError(logPrefix, $"Unable to register service {service.GetType().FullName}");
        return isRegistered;
    }
}
