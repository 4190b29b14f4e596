namespace Solitaire.Engine;

/// <summary>One request to a web address.</summary>
public sealed class HttpRequest(string url)
{
    public string Url { get; } = url;
    public HttpMethod Method { get; init; } = HttpMethod.Get;

    /// <summary>The value of the Authorization header, sent as it stands.</summary>
    public string? Authorization { get; init; }

    public byte[]? Body { get; init; }

    /// <summary>The limit for the whole exchange, the answer's body included.</summary>
    public double TimeoutSeconds { get; init; } = 30;
}
