using Quay.Utils.Runtime;
using Solitaire.Platform.Network;
using Solitaire.Platform.Storage;

namespace Quay.Storage;

/// <summary>Reads an address and decodes it. Bytes that do not decode fail, and are not cached.</summary>
public abstract class DecodingHandler<T>(string filePath, Action<ObjectResultContainer<T>>? completeHandler)
    : BaseActionHandler<T>(filePath, completeHandler) where T : class
{
    protected abstract string DecodingError { get; }

    public override void ReadLocalFile() => CoroutineManager.StartCoroutine(
        DownloadFromUrl(Transfer.FileUrl(StorageUtils.GetLocalFilePath(FilePath)), shouldSave: false));

    public IEnumerator DownloadFromUrl(string uri, bool shouldSave)
    {
        var call = StorageReference.Download(uri);
        yield return call.Done;

        var response = call.Response;
        if (response.IsSuccess && Decode(response.Body) is { } result)
            SendHandlerSuccess(result, shouldSave ? response.Body : null);
        else
            SendHandlerFail(Describe(response.IsSuccess ? DecodingError : response.Error, uri));
    }

    /// <summary>Null when the bytes are not what was asked for.</summary>
    protected abstract T? Decode(byte[] bytes);

    protected virtual string Describe(string error, string uri) => $"{error} \n on uri: {uri} ";
}
