using Quay.Utils.Runtime.Logging;
using Solitaire.Platform.Storage;
using static Quay.Storage.StorageErrorMessages;

namespace Quay.Storage;

/// <summary>The front of every download: it serves from the cache, and merges requests for a path in flight.</summary>
public sealed class StorageDownloadModel(IDownloadService downloadService) : IDownloadService
{
    private static readonly QLogPrefix logPrefix = new(QStorage.logPrefix, "StorageDownloadModel");

    private readonly LocalStorageService localStorageService = new();
    private readonly HashSet<string> downloadsInProgressSet = [];
    private readonly Dictionary<string, Action<object>> multipleDownloadHelper = [];

    public void GetFileBytes(string filePath, Action<ObjectResultContainer<byte[]>>? handler, bool forceDownload) =>
        Get(filePath, handler, forceDownload, "FileBytes", service => service.GetFileBytes);

    public void GetTexture(string filePath, Action<ObjectResultContainer<Texture>>? handler, bool forceDownload) =>
        Get(filePath, handler, forceDownload, "Texture", service => service.GetTexture);

    public void GetAudioClip(string filePath, Action<ObjectResultContainer<Sound>>? handler, bool forceDownload) =>
        Get(filePath, handler, forceDownload, "Audio", service => service.GetAudioClip);

    public void GetAssetBundle(
        string filePath, Action<ObjectResultContainer<AssetBundle>>? handler, bool forceDownload) =>
        Get(filePath, handler, forceDownload, "Asset Bundle", service => service.GetAssetBundle);

    public void GetUpdateInfo(string filePath, Action<MetadataResultContainer>? handler)
    {
        if (StorageUtils.IsAllowed(filePath))
            downloadService.GetUpdateInfo(filePath, handler);
        else
            handler.Fail(filePath, PATH_NOT_ALLOWED);
    }

    public void Dispose() => downloadService.Dispose();

    private void Get<T>(
        string filePath,
        Action<ObjectResultContainer<T>>? handler,
        bool forceDownload,
        string kind,
        Func<IDownloadService, GetOperation<T>> operationOf) where T : class
    {
        if (!StorageUtils.IsAllowed(filePath))
        {
            handler.Fail(filePath, PATH_NOT_ALLOWED);
        }
        else if (downloadsInProgressSet.Add(filePath))
        {
            var isCached = !forceDownload && File.Exists(StorageUtils.GetLocalFilePath(filePath));
            QLog.Log(logPrefix, (isCached ? "Using previously downloaded " : "Download new ") + kind);
            var get = operationOf(isCached ? localStorageService : downloadService);
            get(filePath, result => OnGetFileComplete(filePath, handler, result), forceDownload);
        }
        else
        {
            multipleDownloadHelper[filePath] = multipleDownloadHelper.GetValueOrDefault(filePath) + ShareOrAskAgain;
            QLog.Log(logPrefix, $"{DOWNLOAD_ALREADY_IN_PROGRESS}: {filePath}");
        }

        // The running request may have asked for the same file as another type.
        void ShareOrAskAgain(object result)
        {
            if (result is ObjectResultContainer<T> sameType)
                handler.Deliver(sameType);
            else
                Get(filePath, handler, forceDownload: false, kind, operationOf);
        }
    }

    // The path is released before any handler runs, so that a handler may ask for it again.
    private void OnGetFileComplete<T>(
        string filePath, Action<ObjectResultContainer<T>>? first, ObjectResultContainer<T> result) where T : class
    {
        downloadsInProgressSet.Remove(filePath);
        multipleDownloadHelper.Remove(filePath, out var waiting);
        first.Deliver(result);
        QLog.Log(logPrefix, $"Get data {filePath} result IsSuccess {result.IsSuccess}");
        waiting.Deliver<object>(result);
    }
}
