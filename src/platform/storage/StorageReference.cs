/*
 * Reads and writes one file of the bucket over HTTP, or refuses before any request is made.
 * GetDownloadUrlAsync checks the source and the path and joins them into an address; Send awaits
 * that address, so a refusal reaches GetBytesAsync, GetMetadataAsync, PutBytesAsync and
 * DeleteAsync as the same IOException that a failed response gives. The settings are those passed
 * in at construction, except in the static Download, which takes a ready address and the current
 * timeout.
 */
using Solitaire.Platform.Network;

namespace Solitaire.Platform.Storage;

/// <summary>One file of the <see cref="CloudStorage"/>. A failure is a faulted task.</summary>
public sealed class StorageReference(StorageSettings settings, string path)
{
    /// <summary>
    /// A path is refused when one of its segments is exactly "..", so "a/../b" fails but "a..b"
    /// passes. Backslashes count as separators too.
    /// </summary>
    public Task<string> GetDownloadUrlAsync() =>
        settings.Source.Length == 0 ? Refuse($"No storage source is set in {UserSettings.FileName}.")
        : path.Length == 0 || path.Split('/', '\\').Contains("..") ? Refuse($"\"{path}\" is outside the bucket.")
        : Task.FromResult($"{Transfer.Locate(settings.Source).TrimEnd('/')}/{Transfer.Escape(path)}");

    public async Task<byte[]> GetBytesAsync(long limit)
    {
        var bytes = (await Send(HttpMethod.Get).ConfigureAwait(false)).Body;
        return bytes.Length <= limit ? bytes : throw new IOException($"The file is larger than {limit} bytes.");
    }

    public async Task<StorageMetadata> GetMetadataAsync() =>
        (await Send(HttpMethod.Head).ConfigureAwait(false)).LastModified is { } updated
            ? new StorageMetadata(path, updated)
            : throw new IOException("The server does not say when the file changed.");

    public async Task<StorageMetadata> PutBytesAsync(byte[] bytes)
    {
        // Taken before the upload, as the fallback time for a server that sends no modification
        // date.
        var now = Clock.UtcNow;
        var response = await Send(HttpMethod.Put, bytes).ConfigureAwait(false);
        return new StorageMetadata(path, response.LastModified ?? now);
    }

    public Task DeleteAsync() => Send(HttpMethod.Delete);

    /// <summary>Reads a download address, or a file's, for a routine.</summary>
    public static HttpCall Download(string url) =>
        new(Transfer.SendAsync(new HttpRequest(url) { TimeoutSeconds = StorageSettings.Current.TimeoutSeconds }));

    private static Task<string> Refuse(string reason) => Task.FromException<string>(new IOException(reason));

    private async Task<HttpResponse> Send(HttpMethod method, byte[]? body = null)
    {
        var url = await GetDownloadUrlAsync().ConfigureAwait(false);
        var request = new HttpRequest(url) { Method = method, Body = body, TimeoutSeconds = settings.TimeoutSeconds };
        var response = await Transfer.SendAsync(request).ConfigureAwait(false);
        return response.IsSuccess ? response : throw new IOException(response.Error);
    }
}
