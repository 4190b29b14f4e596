namespace Solitaire.Engine;

/// <summary>The shipped content, addressed by paths below the content folder without their extension.</summary>
public static partial class Assets
{
    private static Dictionary<(Type, string), object> Loaded => field ??= [];

    /// <summary>The one instance that a path stands for, loaded on first use.</summary>
    public static T Cached<T>(string path, Func<string, T> load) where T : class
    {
        if (!Loaded.TryGetValue((typeof(T), path), out var asset))
            Loaded[(typeof(T), path)] = asset = load(path);
        return (T)asset;
    }

    /// <summary>The file behind a path, with the first of the extensions that exists; null when none does.</summary>
    public static string? Find(string path, params ReadOnlySpan<string> extensions)
    {
        foreach (var extension in extensions)
        {
            var file = Path.Join(App.ContentFolder, path + extension);
            if (File.Exists(file))
                return file;
        }

        return null;
    }
}
