using System.Text.Json;

namespace Solitaire.Platform;

/// <summary>What the stand-ins keep between runs, as JSON files in a folder of their own.</summary>
public static class ServiceState
{
    public const string Folder = "services";

    private static JsonSerializerOptions Format => StoredForms.Default.Options;

    /// <summary>Null when nothing usable is stored under the name.</summary>
    public static T? Load<T>(string name) where T : class
    {
        var file = FileOf(name);
        try
        {
            return File.Exists(file) ? JsonSerializer.Deserialize<T>(File.ReadAllText(file), Format) : null;
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFailure(exception))
        {
            Log.Warning($"{file} is ignored: {exception.Message}");
            return null;
        }
    }

    public static void Save<T>(string name, T state)
    {
        try
        {
            SafeFile.Write(FileOf(name), JsonSerializer.Serialize(state, Format));
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            Log.Warning($"{FileOf(name)} was not saved: {exception.Message}");
        }
    }

    /// <summary>A random identifier that is made once for a data folder.</summary>
    public static string Id(string name)
    {
        if (Load<string>(name) is { Length: > 0 } stored)
            return stored;

        var id = Guid.NewGuid().ToString("N");
        Save(name, id);
        return id;
    }

    private static string FileOf(string name) => Path.Combine(App.DataFolder, Folder, name + ".json");
}
