namespace Solitaire.Art;

/// <summary>One folder of content/art; when disposed it records the borders of its sliced pictures.</summary>
internal sealed class ArtFolder(string folder) : IDisposable
{
    private readonly List<string> borders = [];

    public void Add(string name, int size, Action<Pen> draw) => Add(name, size, size, draw);

    public void Add(string name, int width, int height, Action<Pen> draw) =>
        Add($"{name}.png", Picture.Draw(width, height, draw));

    public void Add(string name, int size, Shape white) => Add(name, size, pen => pen.Fill(white, Ink.White));

    public void Add(string file, SKImage image) => image.Save(PathOf(file));

    /// <summary>Adds a picture whose middle stretches while its sides and its ends keep their size.</summary>
    public void AddSliced(string name, int width, int height, int sides, int ends, Action<Pen> draw)
    {
        Add(name, width, height, draw);
        borders.Add($$"""  "{{name}}": { "border": [{{sides}}, {{ends}}, {{sides}}, {{ends}}] }""");
    }

    public void Dispose()
    {
        if (borders.Count > 0)
            File.WriteAllText(PathOf("sprites.json"), $"{{\n{string.Join(",\n", borders)}\n}}\n");
    }

    private string PathOf(string file) => Repository.Content($"art/{folder}/{file}");
}
