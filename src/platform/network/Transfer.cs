namespace Solitaire.Platform.Network;

/// <summary>Requests to an address that is either on the web or a file, which then answers as a server would.</summary>
public static class Transfer
{
    /// <summary>The address that a setting names: a web address, or a path that starts from the data folder.</summary>
    public static string Locate(string setting) => setting.Contains("://")
        ? setting
        : FileUrl(Path.GetFullPath(setting, Path.GetFullPath(App.DataFolder)));

    public static string FileUrl(string fullPath) => "file:///" + Escape(fullPath.Replace('\\', '/').TrimStart('/'));

    /// <summary>Escapes each name of a path, so that none can end the path or start a query.</summary>
    public static string Escape(string path) =>
        string.Join('/', path.Split('/').Select(name => Uri.EscapeDataString(name).Replace("%3A", ":")));

    /// <summary>The path of the file that an address names; null for any other address.</summary>
    public static string? FileOf(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.IsFile ? address.LocalPath : null;

    public static Task<HttpResponse> SendAsync(HttpRequest request) =>
        FileOf(request.Url) is { } file ? Task.FromResult(Serve(request, file)) : Http.SendAsync(request);

    private static HttpResponse Serve(HttpRequest request, string file)
    {
        try
        {
            if (request.Method == HttpMethod.Put)
                SafeFile.Write(file, request.Body);
            else if (!File.Exists(file))
                return new HttpResponse { Status = 404, Error = "No such file" };
            else if (request.Method == HttpMethod.Delete)
                File.Delete(file);

            return new HttpResponse
            {
                Status = 200,
                Body = request.Method == HttpMethod.Get ? File.ReadAllBytes(file) : [],
                LastModified = File.GetLastWriteTimeUtc(file),
            };
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            return HttpResponse.NetworkError(exception.Message);
        }
    }
}
