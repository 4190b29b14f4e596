/*
 * Runs each exchange on the thread pool and turns its outcome into an HttpResponse. Start wraps
 * the task from SendAsync in an HttpCall; SendAsync turns away anything but absolute http and
 * https addresses, and Exchange builds the message, picks a client by whether the address is
 * loopback and reads the whole body. Both clients are created on first use and then kept, so later
 * requests can reuse their connections.
 */
using System.Net.Http.Headers;

namespace Solitaire.Engine;

/// <summary>Web requests. Nothing throws: every failure is a response, and arrives in a later frame.</summary>
public static class Http
{
    private const int LargestBody = 64 * 1024 * 1024;
    private const double LongestTimeoutSeconds = 3600;

    private static HttpClient Client => field ??= CreateClient(useProxy: true);

    // Plain text meant for this machine must not travel through the system's proxy.
    private static HttpClient LoopbackClient => field ??= CreateClient(useProxy: false);

    public static HttpCall Start(HttpRequest request) => new(SendAsync(request));

    /// <summary>The bare exchange, which ends on another thread.</summary>
    public static Task<HttpResponse> SendAsync(HttpRequest request) =>
        Uri.TryCreate(request.Url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? Task.Run(() => Exchange(request, address))
            : Task.FromResult(HttpResponse.NetworkError("Not a web address"));

    private static async Task<HttpResponse> Exchange(HttpRequest request, Uri address)
    {
        using var message = new HttpRequestMessage(request.Method, address);
        if (request.Body is { } body)
            message.Content = new ByteArrayContent(body);
        if (request.Authorization is { Length: > 0 } token && !TryAuthorize(message.Headers, token))
            return HttpResponse.NetworkError("The authorization is not a valid header value");

        // Zero, negative values and anything from 3600 up become 3600 seconds; 30 stays 30.
        var seconds = request.TimeoutSeconds is > 0 and < LongestTimeoutSeconds
            ? request.TimeoutSeconds
            : LongestTimeoutSeconds;
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        try
        {
            using var answer = await (address.IsLoopback ? LoopbackClient : Client).SendAsync(message, timeout.Token);
            var status = (int)answer.StatusCode;
            // A status of 300 or more sets Error but still keeps the body and date, so a 404 page
            // remains readable.
            return new HttpResponse
            {
                Status = status,
                Error = status >= 300 ? $"HTTP {status} {answer.ReasonPhrase}" : "",
                Body = await answer.Content.ReadAsByteArrayAsync(timeout.Token),
                LastModified = answer.Content.Headers.LastModified?.UtcDateTime,
            };
        }
        catch (Exception exception)
        {
            // Only the timer cancels this token, so a cancelled token means the time ran out; a
            // body over LargestBody ends here too, with its own message.
            return HttpResponse.NetworkError(timeout.IsCancellationRequested ? "Request timeout" : exception.Message);
        }
    }

    /// <summary>
    /// Adding without validation accepts any token format, so control characters such as line
    /// breaks are refused first.
    /// </summary>
    private static bool TryAuthorize(HttpHeaders headers, string token) =>
        !token.Any(char.IsControl) && headers.TryAddWithoutValidation("Authorization", token);

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
        {
            // The client's default limit of 100 seconds would cut longer requests short; the token
            // in Exchange sets the limit instead.
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestBody,
        };
}
