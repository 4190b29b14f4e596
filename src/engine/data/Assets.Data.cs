using System.Text.Json;

namespace Solitaire.Engine;

// Data assets: content/<path>.json, whose "$type" member is the full name of a class derived from Asset.
public static partial class Assets
{
    private const string DataExtension = ".json";

    private static Dictionary<string, Asset> DataAssets => field ??= [];
    private static List<string> LeftOut => field ??= [];

    /// <summary>The one instance of the asset at a path such as "QuayConfigs/TimeServerConfig".</summary>
    public static T Load<T>(string path) where T : Asset =>
        TryLoad<T>(path) ?? throw new FileNotFoundException($"No {typeof(T).Name} at \"{path}\".");

    /// <summary>Like <see cref="Load{T}"/>, but null when there is no asset of that class at the path.</summary>
    public static T? TryLoad<T>(string path) where T : Asset =>
        (DataAssets.GetValueOrDefault(path) ?? ReadDataAsset(path, typeof(T))) as T;

    /// <summary>The assets of a class in a folder and below it, in the ordinal order of their paths.</summary>
    public static List<T> LoadAll<T>(string folder) where T : Asset
    {
        var paths = DataAssets.Keys.Where(path => IsWithin(path, folder)).Union(DataFilesIn(folder)).ToList();
        paths.Sort(StringComparer.Ordinal);
        return [.. paths.Select(TryLoad<T>).OfType<T>()];
    }

    /// <summary>The assets of a class that have been loaded so far.</summary>
    public static List<T> AllLoaded<T>() where T : Asset => [.. DataAssets.Values.OfType<T>()];

    /// <summary>Makes an asset the one at the path; a test does so in an initialiser of its application.</summary>
    public static T Put<T>(string path, T asset) where T : Asset
    {
        asset.Path = path;
        DataAssets[path] = asset;
        return asset;
    }

    /// <summary>Hides the file of an asset, or all those of a folder, until the application ends.</summary>
    public static void LeaveOut(string path) => LeftOut.Add(path);

    /// <summary>Whether the path stays inside the content folder.</summary>
    internal static bool IsContentPath(string path) =>
        path.Split('/').All(name => name is not ("" or "..") && name.AsSpan().IndexOfAny('\\', ':', '\0') < 0);

    private static bool IsWithin(string path, string folder) =>
        path == folder || path.StartsWith(folder + "/", StringComparison.Ordinal);

    internal static IEnumerable<string> DataFilesIn(string folder)
    {
        var directory = Path.Combine(App.ContentFolder, folder);
        if (!Directory.Exists(directory))
            return [];

        return Directory.EnumerateFiles(directory, "*" + DataExtension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(App.ContentFolder, file)[..^DataExtension.Length].Replace('\\', '/'));
    }

    private static Asset? ReadDataAsset(string path, Type wanted)
    {
        if (LeftOut.Exists(hidden => IsWithin(path, hidden)) || Find(path, DataExtension) is not { } file)
            return null;

        try
        {
            using var document = Json.Parse(File.ReadAllText(file));
            if (ClassOf(document.RootElement, path) is not { } type || !type.IsAssignableTo(wanted))
                return null;

            // It is registered before it is filled, so that two assets can refer to each other.
            var asset = Put(path, (Asset)JsonDecoder.Create(type));
            new JsonDecoder(JsonSource.Content).Fill(document.RootElement, asset);
            asset.CompleteLoading();
            return asset;
        }
        catch (JsonException exception)
        {
            DataAssets.Remove(path);
            throw new JsonException($"{path}{DataExtension}: {exception.Message}", exception);
        }
    }

    private static Type? ClassOf(JsonElement json, string path)
    {
        if (AssetTypes.NameIn(json) is not { } name)
            return null;

        var type = AssetTypes.Find(name);
        if (type is null)
            Log.Info($"The asset {path} is left out: this application has no class {name}.");
        return type;
    }
}
