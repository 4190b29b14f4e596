namespace Quay.Storage;

/// <summary>The format that a sound file's name promises.</summary>
public enum AudioType
{
    Unknown,
    Mpeg,
    OggVorbis,
    Wav,
}
