using System.Globalization;
using System.Text;
using Solitaire.Platform.Network;

namespace Solitaire.Platform.TimeServer;

/// <summary>Asks a time server for the time, or the local clock when no server is set.</summary>
public static class TimeEndpoint
{
    /// <summary>The address of a path on a host; empty without a host. Only this machine gets plain http.</summary>
    public static string Url(string host, string path)
    {
        if (host.Length == 0)
            return "";

        var scheme = host.Contains("://") ? "" : IsLoopback("http://" + host) ? "http://" : "https://";
        return scheme + host.TrimEnd('/') + path;
    }

    public static HttpCall Ask(HttpRequest request)
    {
        if (request.Url.Length == 0)
            return AnswerWith(LocalAnswer());

        return request.Url.StartsWith("https://", StringComparison.OrdinalIgnoreCase) || IsLoopback(request.Url)
            ? Http.Start(request)
            : AnswerWith(HttpResponse.NetworkError("The token goes to another machine over https only"));
    }

    private static HttpResponse LocalAnswer()
    {
        var seconds = App.Host.Time.GetUtcNow().ToUnixTimeSeconds();
        return NetworkSettings.Current.Reachability == Reachability.None
            ? HttpResponse.NetworkError("No network")
            : HttpResponse.Ok(Encoding.UTF8.GetBytes(seconds.ToString(CultureInfo.InvariantCulture)));
    }

    private static HttpCall AnswerWith(HttpResponse response) => new(Task.FromResult(response));

    private static bool IsLoopback(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.IsLoopback;
}
