namespace Solitaire.Testing;

/// <summary>The files of a data folder as they were at one moment, by their relative paths.</summary>
public sealed class DataFiles : SortedDictionary<string, byte[]>
{
    private DataFiles() : base(StringComparer.Ordinal)
    {
    }

    /// <summary>The files that a launch may read; analytics are only ever written.</summary>
    public static DataFiles In(string folder)
    {
        var files = new DataFiles();
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(folder, file).Replace('\\', '/');
            if (!path.StartsWith("analytics/"))
                files[path] = File.ReadAllBytes(file);
        }

        return files;
    }

    public TestApp CopyTo(TestApp app)
    {
        WriteTo(app.Host.DataFolder);
        return app;
    }

    public void WriteTo(string folder)
    {
        foreach (var (path, bytes) in this)
        {
            var file = Path.Join(folder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
    }
}
