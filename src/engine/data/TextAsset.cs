namespace Solitaire.Engine;

/// <summary>A text file of the content folder, read when its text is first asked for.</summary>
public sealed class TextAsset : IContent
{
    private readonly Lazy<string> _text;
    private readonly string? _file;

    /// <summary>Makes a text asset that no file holds.</summary>
    public TextAsset(string path, string text) : this(path, () => text, file: null)
    {
    }

    private TextAsset(string path, Func<string> read, string? file) =>
        (Path, _text, _file) = (path, new Lazy<string>(read), file);

    public string Path { get; }
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
    public string Text => _text.Value;

    /// <summary>Reads the text bit by bit, without holding all of it, unless it is held already.</summary>
    public TextReader OpenReader() =>
        _file is null || _text.IsValueCreated ? new StringReader(Text) : File.OpenText(_file);

    /// <summary>The .txt or .json file at the path, which is given without its extension.</summary>
    public static TextAsset Load(string path) => Assets.Cached(path, _ =>
    {
        var file = Assets.Find(path, ".txt", ".json") ?? throw new FileNotFoundException($"No text at \"{path}\".");
        return new TextAsset(path, () => File.ReadAllText(file), file);
    });

    /// <summary>The .json files in a folder and below it, in the ordinal order of their paths.</summary>
    public static List<TextAsset> LoadAll(string folder) =>
        [.. Assets.DataFilesIn(folder).Order(StringComparer.Ordinal).Select(Load)];
}
