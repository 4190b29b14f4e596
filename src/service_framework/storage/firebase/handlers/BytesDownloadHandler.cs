using Quay.Storage;
using Solitaire.Platform.Storage;

namespace Quay.StorageFirebase;

/// <summary>Downloads a file's bytes into the cache.</summary>
public sealed class BytesDownloadHandler(string filePath, Action<ObjectResultContainer<byte[]>>? completeHandler)
    : BytesLocalHandler(filePath, completeHandler)
{
    public void Download(StorageReference reference) =>
        reference.GetBytesAsync(int.MaxValue).Then(bytes => SendHandlerSuccess(bytes, bytes), SendHandlerFail);
}
