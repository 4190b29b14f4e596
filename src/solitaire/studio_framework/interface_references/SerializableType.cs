/// <summary>A reference to a type, with a form in bytes that can be stored.</summary>
public sealed class SerializableType(Type? type)
{
    /// <summary>
    /// Stands in the place of the argument count to mark a null type.
    /// </summary>
    private const byte NoType = 255;
    private const int MaxDepth = 8;

    public Type? type { get; private set; } = type;

    public byte[] data
    {
        get
        {
            using var stream = new MemoryStream();
            using var writer = new BinaryWriter(stream);
            Write(writer, type);
            return stream.ToArray();
        }
        // If reading throws, type keeps the value it had.
        set
        {
            using var reader = new BinaryReader(new MemoryStream(value));
            type = Read(reader);
        }
    }

    /// <summary>Writes the number of type arguments, the name, and then each argument in the same form.</summary>
    public static void Write(BinaryWriter writer, Type? type)
    {
        if (type is null)
        {
            writer.Write(NoType);
            return;
        }

        // A Dictionary of string to int is written as 2, the name of the open dictionary type,
        // then string and int with a count of 0 each. An open generic type also counts 0.
        writer.Write((byte)type.GenericTypeArguments.Length);
        // The full name of a closed generic type spells out its arguments, which KnownTypes.Find
        // would not match.
        writer.Write((type.IsGenericType ? type.GetGenericTypeDefinition() : type).FullName!);
        foreach (var argument in type.GenericTypeArguments)
            Write(writer, argument);
    }

    public static Type? Read(BinaryReader reader) => Read(reader, depth: 0);

    private static Type? Read(BinaryReader reader, int depth)
    {
        // The outermost type has depth 0, so eight levels of arguments are read and a ninth
        // throws. This bounds the recursion, whatever the data says.
        if (depth > MaxDepth)
            throw new InvalidDataException("The stored type is nested too deeply.");

        var arguments = reader.ReadByte();
        if (arguments == NoType)
            return null;

        var name = reader.ReadString();
        var found = KnownTypes.Find(name) ?? throw new InvalidDataException($"Can't find type; '{name}'");
        // Each nested Read moves the reader on, so the arguments must be read in the order they
        // were written.
        return arguments > 0 && found.IsGenericTypeDefinition
            ? found.MakeGenericType([.. Enumerable.Range(0, arguments).Select(_ => Read(reader, depth + 1)!)])
            : found;
    }
}
