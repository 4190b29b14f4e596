namespace Quay.Storage;

/// <summary>Delivers a cached file as a sound. The engine tells the format from the bytes.</summary>
public class AudioClipLocalHandler(string filePath, Action<ObjectResultContainer<Sound>>? completeHandler)
    : DecodingHandler<Sound>(filePath, completeHandler)
{
    protected override string DecodingError => $"Not a sound ({GetAudioType(Path.GetExtension(FilePath))})";

    public static AudioType GetAudioType(string fileExtension) => fileExtension switch
    {
        ".mp3" => AudioType.Mpeg,
        ".ogg" => AudioType.OggVorbis,
        ".wav" => AudioType.Wav,
        _ => AudioType.Unknown,
    };

    protected override Sound? Decode(byte[] bytes) => Sound.FromBytes(bytes, FilePath);
}
