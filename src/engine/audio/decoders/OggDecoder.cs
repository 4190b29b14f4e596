using NVorbis;

namespace Solitaire.Engine;

/// <summary>Decodes Ogg Vorbis.</summary>
internal sealed class OggDecoder(byte[] file) : ISoundDecoder
{
    private VorbisReader _reader = Open(file);

    public int SampleRate => _reader.SampleRate;

    public int Channels => _reader.Channels;

    // Every wakeup of the audio thread finds the decoder's tables gone from the caches: decoding a fifth of a second at a
    // time, rather than what one request of the device needs, spares the audio thread a quarter of its time.
    public int FramesPerRead => 8192;

    public int Read(float[] samples, int count) => _reader.ReadSamples(samples, 0, count);

    // Opening anew starts on the very first sample, which a seek does not promise and a loop needs.
    public void Rewind()
    {
        _reader.Dispose();
        _reader = Open(file);
    }

    public void Dispose() => _reader.Dispose();

    private static VorbisReader Open(byte[] file) => new(new MemoryStream(file, writable: false));
}
