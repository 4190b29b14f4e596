/*
 * Reads PCM or float samples straight out of the file's bytes, without copying them first. The
 * constructor finds the format and data chunks and refuses encodings that ToSample cannot convert.
 * Read then moves _position through the data, and Rewind sets it back to the start.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Solitaire.Engine;

/// <summary>Decodes uncompressed WAV: integers of 8 to 32 bits, or 32-bit floats.</summary>
internal sealed class WavDecoder : ISoundDecoder
{
    private const int IntegerEncoding = 1;
    private const int FloatEncoding = 3;
    private const int ExtensibleEncoding = 0xFFFE;

    private readonly ReadOnlyMemory<byte> _data;
    private readonly int _sampleSize;
    private readonly bool _isFloat;
    private int _position;

    public WavDecoder(byte[] file)
    {
        var format = FindChunk(file, "fmt "u8).Span;
        int encoding = ReadUInt16LittleEndian(format);
        // The extensible format keeps its actual encoding in the first two bytes of the sub-format
        // GUID, at offset 24.
        if (encoding == ExtensibleEncoding)
            encoding = ReadUInt16LittleEndian(format[24..]);

        Channels = ReadUInt16LittleEndian(format[2..]);
        SampleRate = ReadInt32LittleEndian(format[4..]);
        int bits = ReadUInt16LittleEndian(format[14..]);
        if ((encoding, bits) is not ((IntegerEncoding, 8 or 16 or 24 or 32) or (FloatEncoding, 32)))
            throw new InvalidDataException($"WAV encoding {encoding} with {bits} bits is not supported.");

        _sampleSize = bits / 8;
        _isFloat = encoding == FloatEncoding;
        _data = FindChunk(file, "data"u8);
    }

    public int SampleRate { get; }

    public int Channels { get; }

    public int FramesPerRead => 1024;

    private int SampleCount => _data.Length / _sampleSize;

    public int Read(float[] samples, int count)
    {
        // Both count and _position are in samples, not frames. At the end this leaves 0, and
        // SampleCount's whole division drops a partial last sample.
        count = Math.Min(count, SampleCount - _position);
        var bytes = _data.Span[(_position * _sampleSize)..];
        for (var i = 0; i < count; i++)
            samples[i] = ToSample(bytes[(i * _sampleSize)..]);

        _position += count;
        return count;
    }

    public void Rewind() => _position = 0;

    public void Dispose()
    {
    }

    /// <summary>
    /// Eight-bit samples are unsigned around 128, so 0 gives -1. For 24 bits the upper two bytes
    /// are read as signed, which keeps the sign: 00 00 80 gives -8388608 and so -1. A float outside
    /// -1 to 1, or NaN, becomes silence.
    /// </summary>
    private float ToSample(ReadOnlySpan<byte> bytes) => _sampleSize switch
    {
        1 => (bytes[0] - 128) / 128f,
        2 => ReadInt16LittleEndian(bytes) / 32768f,
        3 => ((ReadInt16LittleEndian(bytes[1..]) << 8) | bytes[0]) / 8388608f,
        _ when _isFloat => ReadSingleLittleEndian(bytes) is var sample and >= -1 and <= 1 ? sample : 0,
        _ => ReadInt32LittleEndian(bytes) / 2147483648f,
    };

    /// <summary>
    /// Chunks start at 12, after the RIFF header, and each has a four-byte name and a four-byte
    /// size.
    /// </summary>
    private static ReadOnlyMemory<byte> FindChunk(byte[] file, ReadOnlySpan<byte> name)
    {
        for (var at = 12; at + 8 <= file.Length;)
        {
            // A file that was cut short, or written to a pipe, claims more than it holds.
            var size = (int)Math.Min(ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8);
            if (file.AsSpan(at).StartsWith(name))
                return file.AsMemory(at + 8, size);

            // Chunks are padded to an even length, so one of 5 bytes advances by 14.
            at += 8 + size + (size & 1);
        }

        throw new InvalidDataException("The WAV file is incomplete.");
    }
}
