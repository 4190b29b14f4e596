/*
 * Declares what a download backend offers: four fetches that differ only in their result type, so
 * that each fits the GetOperation delegate, and a query for a file's metadata. A handler may be
 * null.
 */
using Solitaire.Platform.Storage;

namespace Quay.Storage;

/// <summary>A source of files; it calls each handler exactly once.</summary>
public interface IDownloadService : IDisposable
{
    void GetFileBytes(string filePath, Action<ObjectResultContainer<byte[]>>? handler, bool forceDownload);
    void GetTexture(string filePath, Action<ObjectResultContainer<Texture>>? handler, bool forceDownload);
    void GetAudioClip(string filePath, Action<ObjectResultContainer<Sound>>? handler, bool forceDownload);
    void GetAssetBundle(string filePath, Action<ObjectResultContainer<AssetBundle>>? handler, bool forceDownload);
    void GetUpdateInfo(string filePath, Action<MetadataResultContainer>? handler);
}
