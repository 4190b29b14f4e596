using Quay.Storage;
using Solitaire.Platform.Storage;

namespace Quay.StorageFirebase;

/// <summary>Downloads a texture into the cache.</summary>
public sealed class TextureDownloadHandler(string filePath, Action<ObjectResultContainer<Texture>>? completeHandler)
    : TextureLocalHandler(filePath, completeHandler)
{
    public void Download(StorageReference reference) => this.DownloadAndCache(reference);
}
