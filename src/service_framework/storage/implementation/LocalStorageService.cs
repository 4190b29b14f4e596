using Solitaire.Platform.Storage;

namespace Quay.Storage;

/// <summary>A download service that reads only the local cache.</summary>
public sealed class LocalStorageService : IDownloadService
{
    public void GetFileBytes(string filePath, Action<ObjectResultContainer<byte[]>>? handler, bool forceDownload) =>
        new BytesLocalHandler(filePath, handler).ReadLocalFile();

    public void GetTexture(string filePath, Action<ObjectResultContainer<Texture>>? handler, bool forceDownload) =>
        new TextureLocalHandler(filePath, handler).ReadLocalFile();

    public void GetAudioClip(string filePath, Action<ObjectResultContainer<Sound>>? handler, bool forceDownload) =>
        new AudioClipLocalHandler(filePath, handler).ReadLocalFile();

    public void GetAssetBundle(
        string filePath, Action<ObjectResultContainer<AssetBundle>>? handler, bool forceDownload) =>
        new AssetBundleLocalHandler(filePath, handler).ReadLocalFile();

    public void GetUpdateInfo(string filePath, Action<MetadataResultContainer>? handler) =>
        handler.Deliver(new MetadataResultContainer(new StorageResultContainer(filePath, null), false));

    public void Dispose()
    {
    }
}
