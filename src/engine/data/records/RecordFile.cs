using System.Formats.Nrbf;

namespace Solitaire.Engine;

/// <summary>Converts between objects and the MS-NRBF binary record format.</summary>
/// <remarks>
/// A record is a class or struct marked <see cref="SerializableAttribute"/>. Its members are its fields in the
/// order of their declaration, then the inherited ones, and hold primitives, strings, enumerations, other records,
/// arrays or lists.
/// </remarks>
public static class RecordFile
{
    public const int MaxBytes = 16 << 20;

    public static byte[] Write(object? root) => RecordWriter.Write(root);

    /// <summary>
    /// The root object, or the default for a null root. Wherever a record is expected, only its declared class or a
    /// serializable subclass from the same assembly is created, whatever the bytes name.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are damaged, too many, or hold something else.</exception>
    public static T? Read<T>(byte[] bytes)
    {
        if (bytes.Length > MaxBytes)
            throw new InvalidDataException("The record is too large.");

        // The decoder insists on a root object.
        if (bytes.AsSpan().SequenceEqual(Write(null)))
            return default;

        try
        {
            return (T?)new RecordReader().Read(NrbfDecoder.Decode(new MemoryStream(bytes)), typeof(T));
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The decoder has many kinds of exception for damaged input.
            throw new InvalidDataException(exception.Message, exception);
        }
    }
}
