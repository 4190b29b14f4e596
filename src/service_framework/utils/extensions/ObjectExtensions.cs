using System.Diagnostics.CodeAnalysis;

namespace Quay.Utils.Runtime.Extensions;

/// <summary>Turns serializable objects into binary records and back.</summary>
public static class ObjectExtensions
{
    [return: NotNullIfNotNull(nameof(obj))]
    public static byte[]? SerializeToByteArray(this object? obj) => obj is null ? null : RecordFile.Write(obj);

    /// <exception cref="InvalidDataException">The bytes hold no <typeparamref name="T"/>.</exception>
    public static T? Deserialize<T>(this byte[]? byteArray) =>
        byteArray is null ? default : RecordFile.Read<T>(byteArray);
}
