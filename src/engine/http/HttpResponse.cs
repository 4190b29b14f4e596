using System.Text;

namespace Solitaire.Engine;

/// <summary>How a request ended: with an answer of any status, or with none.</summary>
public sealed class HttpResponse
{
    /// <summary>The status code; 0 when no answer came.</summary>
    public int Status { get; init; }

    /// <summary>What went wrong; empty after a success.</summary>
    public string Error { get; init; } = "";

    public byte[] Body { get; init; } = [];

    /// <summary>When the resource last changed, in universal time, if the server says.</summary>
    public DateTime? LastModified { get; init; }

    public bool IsNetworkError => Status == 0;

    /// <summary>A redirect counts too: one that arrives here could not be followed.</summary>
    public bool IsStatusError => Status >= 300;

    public bool IsSuccess => !IsNetworkError && !IsStatusError;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static HttpResponse Ok(byte[] body) => new() { Status = 200, Body = body };

    public static HttpResponse NetworkError(string error) => new() { Error = error };
}
