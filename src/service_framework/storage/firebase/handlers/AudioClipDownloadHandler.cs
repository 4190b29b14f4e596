using Quay.Storage;
using Solitaire.Platform.Storage;

namespace Quay.StorageFirebase;

/// <summary>Downloads a sound into the cache.</summary>
public sealed class AudioClipDownloadHandler(string filePath, Action<ObjectResultContainer<Sound>>? completeHandler)
    : AudioClipLocalHandler(filePath, completeHandler)
{
    public void Download(StorageReference reference) => this.DownloadAndCache(reference);
}
