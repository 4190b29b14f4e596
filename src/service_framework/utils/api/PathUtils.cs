namespace Quay.Utils.Runtime;

/// <summary>Converts between full paths and paths that call the content folder "Assets".</summary>
public static class PathUtils
{
    public const string ASSETS = "Assets";

    public static string GetFullPath(string path) => Path.Join(App.ContentFolder, WithinContent(path));

    public static string GetLocalPath(string path) => Path.Join(ASSETS, WithinContent(path));

    private static string WithinContent(string path)
    {
        string[] roots = [App.ContentFolder, ASSETS];
        var root = Array.Find(roots, root => path.StartsWith(root, StringComparison.Ordinal)) ?? "";
        return path[root.Length..].TrimStart('/', '\\');
    }
}
