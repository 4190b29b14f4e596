namespace Solitaire.Engine;

/// <summary>An object whose fields are authored in a JSON file of the content folder.</summary>
public abstract class Asset : IContent
{
    /// <summary>The file's name without its extension; empty for an asset that has no file of its own.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public string Path { get; internal set; } = "";

    /// <summary>Makes an asset that no file holds, from the JSON that its file would hold.</summary>
    public static T Create<T>(string json = "{}") where T : Asset
    {
        using var document = Json.Parse(json);
        return (T)new JsonDecoder(JsonSource.Content).Read(document.RootElement, typeof(T));
    }

    /// <summary>Runs once, when the fields have their authored values.</summary>
    protected virtual void OnLoaded()
    {
    }

    internal void CompleteLoading() => OnLoaded();
}
