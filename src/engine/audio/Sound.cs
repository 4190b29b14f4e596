namespace Solitaire.Engine;

/// <summary>
/// A WAV, Ogg Vorbis or MP3 file. It is read when it first plays, stays encoded in memory and is decoded as it plays.
/// </summary>
public sealed class Sound : IContent
{
    // Read at once, the launch's sounds came to enough memory for a full collection before the first frame.
    private readonly Lazy<byte[]> _file;

    private Sound(string name, byte[] file) : this(name, () => file)
    {
    }

    private Sound(string name, Func<byte[]> read) => (Name, _file) = (name, new Lazy<byte[]>(read));

    /// <summary>The path it was loaded by, or the name it was given.</summary>
    public string Name { get; }

    string IContent.Path => Name;

    public static Sound Load(string path) => Assets.Cached(path, static path =>
    {
        var file = Assets.Find(path, ".wav", ".ogg", ".mp3")
            ?? throw new FileNotFoundException($"No sound \"{path}\".");
        return new Sound(path, () => File.ReadAllBytes(file));
    });

    /// <summary>Reads a sound from outside, in the format that its first bytes tell; null when it is none.</summary>
    public static Sound? FromBytes(byte[] bytes, string name = "")
    {
        var sound = new Sound(name, bytes);
        try
        {
            using var decoder = sound.OpenDecoder();
            return decoder is { Channels: >= 1 and <= 8, SampleRate: >= 1000 and <= 384_000 } ? sound : null;
        }
        catch (Exception)
        {
            // The decoders have no one kind of exception for a malformed file.
            return null;
        }
    }

    internal ISoundDecoder OpenDecoder()
    {
        var file = _file.Value;
        return file.StartsWith("RIFF"u8) ? new WavDecoder(file)
            : file.StartsWith("OggS"u8) ? new OggDecoder(file)
            : new Mp3Decoder(file);
    }
}
