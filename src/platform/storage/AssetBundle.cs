using System.IO.Compression;

namespace Solitaire.Platform.Storage;

/// <summary>A set of files that is downloaded as one: a zip archive, kept in memory until it is unloaded.</summary>
public sealed class AssetBundle
{
    private readonly ZipArchive _archive;

    private AssetBundle(string name, ZipArchive archive) => (Name, _archive) = (name, archive);

    public string Name { get; }

    private static List<AssetBundle> Loaded => field ??= [];

    public static AssetBundle? FindLoaded(string name) => Loaded.Find(bundle => bundle.Name == name);

    /// <summary>Null when the bytes are not an archive.</summary>
    public static AssetBundle? Load(string name, byte[] bytes)
    {
        try
        {
            // An archive reads its list of files on demand, and a damaged one has to show now.
            var archive = new ZipArchive(new MemoryStream(bytes));
            _ = archive.Entries;
            Loaded.Add(new AssetBundle(name, archive));
            return Loaded[^1];
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Null when the bundle has no such file.</summary>
    public Stream? Open(string path) => _archive.GetEntry(path)?.Open();

    /// <summary>Forgets the bundle; what was taken from it stays usable.</summary>
    public void Unload() => Loaded.Remove(this);
}
