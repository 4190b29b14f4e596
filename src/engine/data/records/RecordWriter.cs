/*
 * Writes an object graph breadth first: the header, the library, the root, then the queued objects
 * until none is left. WriteValue decides whether a value goes in place or as a reference. IdOf
 * queues an object when it is first met, so a shared object is written once and a cycle ends. The
 * ids, class descriptions and queue hold for one stream, so Write makes a new writer for each
 * graph.
 */
using System.Formats.Nrbf;

namespace Solitaire.Engine;

/// <summary>Writes one object graph as an MS-NRBF stream.</summary>
internal sealed class RecordWriter(BinaryWriter output)
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>
    /// Compares by reference, so that objects that are equal but distinct keep their own ids.
    /// </summary>
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Maps a type to the id of its first object written, whose record holds the description that
    /// later ones point to.
    /// </summary>
    private readonly Dictionary<Type, int> _describedBy = [];
    private readonly Queue<object> _referenced = [];
    /// <summary>
    /// Ids 1 and 2 are taken, so the first one handed out is 3.
    /// </summary>
    private int _lastId = LibraryId;

    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public static byte[] Write(object? root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new RecordWriter(output).WriteGraph(root);
        return stream.ToArray();
    }

    private void WriteGraph(object? root)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        if (root is null)
        {
            Begin(SerializationRecordType.ObjectNull);
        }
        else
        {
            Begin(SerializationRecordType.BinaryLibrary, LibraryId);
            output.Write(RecordTypes.Library);
            // Set before the members are written, so that one pointing back to the root becomes a
            // reference to id 1, not a second copy.
            _ids[root] = RootId;
            WriteObject(root, RootId);
            while (_referenced.TryDequeue(out var next))
                WriteObject(next, _ids[next]);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteValue(object? value, Type declared)
    {
        // A primitive needs no record of its own, because the class or array header has already
        // announced its type. Strings and value types go in place under a fresh id, so a string
        // met twice is written twice.
        if (value is null)
            Begin(SerializationRecordType.ObjectNull);
        else if (RecordTypes.IsPrimitive(declared))
            WritePrimitive(value);
        else if (value is string or ValueType)
            WriteObject(value, ++_lastId);
        else
            Begin(SerializationRecordType.MemberReference, IdOf(value));
    }

    private int IdOf(object value)
    {
        if (_ids.TryGetValue(value, out var id))
            return id;

        _referenced.Enqueue(value);
        return _ids[value] = ++_lastId;
    }

    private void WriteObject(object value, int id)
    {
        if (value is string text)
        {
            Begin(SerializationRecordType.BinaryObjectString, id);
            output.Write(text);
        }
        else if (value.GetType().IsSZArray)
        {
            WriteArray((Array)value, id);
        }
        else
        {
            // One array serves both the header and the values: the values carry no names and are
            // matched to them by position alone.
            var members = RecordMember.AllOf(value);
            WriteClassHeader(value.GetType(), members, id);
            foreach (var member in members)
                WriteValue(member.Value, member.Type);
        }
    }

    private void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        if (RecordTypes.IsPrimitive(element))
        {
            // An int[] of two items takes 18 bytes: 1 for the record, 4 each for id and length, 1
            // for the type code and 8 for the items.
            Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
            output.Write(RecordTypes.PrimitiveCode(element));
        }
        else if (element == typeof(string))
        {
            Begin(SerializationRecordType.ArraySingleString, id, array.Length);
        }
        else
        {
            const byte singleDimension = 0;
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(singleDimension);
            output.Write(array.Rank);
            output.Write(array.Length);
            output.Write((byte)KindOf(element));
            WriteTypeDetails(element);
        }

        foreach (var item in array)
            WriteValue(item, element);
    }

    private void WriteClassHeader(Type type, RecordMember[] members, int id)
    {
        // A failed TryAdd leaves the earlier id in place. If a type's first object has id 3 and
        // its next has 4, the second record holds 4, then 3, and no names or types, so both must
        // have the same members in the same order.
        if (!_describedBy.TryAdd(type, id))
        {
            Begin(SerializationRecordType.ClassWithId, id, _describedBy[type]);
            return;
        }

        var isSystem = RecordTypes.IsSystem(type);
        Begin(isSystem
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(RecordTypes.NameOf(type));
        output.Write(members.Length);
        // Names, kinds and details go out as three runs, not member by member, and all in the same
        // order.
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteTypeDetails(member.Type);
        if (!isSystem)
            output.Write(LibraryId);
    }

    /// <summary>
    /// The order matters: strings and the arrays named here would otherwise fall to the last arm.
    /// An enum is not primitive here, and a List is a SystemClass whatever it holds.
    /// </summary>
    private static MemberKind KindOf(Type type) => type switch
    {
        _ when RecordTypes.IsPrimitive(type) => MemberKind.Primitive,
        _ when type == typeof(string) => MemberKind.String,
        _ when type == typeof(string[]) => MemberKind.StringArray,
        _ when type.IsSZArray && RecordTypes.IsPrimitive(type.GetElementType()!) => MemberKind.PrimitiveArray,
        _ => RecordTypes.IsSystem(type) ? MemberKind.SystemClass : MemberKind.Class,
    };

    private void WriteTypeDetails(Type type)
    {
        // An int and an int[] both give code 8, as the kind byte already tells them apart. String
        // and StringArray need no details.
        var kind = KindOf(type);
        if (kind is MemberKind.Primitive or MemberKind.PrimitiveArray)
            output.Write(RecordTypes.PrimitiveCode(type.GetElementType() ?? type));
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            output.Write(RecordTypes.NameOf(type));
        if (kind is MemberKind.Class)
            output.Write(LibraryId);
    }

    /// <summary>
    /// Writing a byte array adds no length, so a value takes just its own size: 4 bytes for an int,
    /// 1 for a bool. The last arm accepts only a double, and the cast throws for another type.
    /// </summary>
    private void WritePrimitive(object value) => output.Write(value switch
    {
        bool flag => BitConverter.GetBytes(flag),
        byte number => [number],
        sbyte number => [(byte)number],
        short number => BitConverter.GetBytes(number),
        ushort number => BitConverter.GetBytes(number),
        int number => BitConverter.GetBytes(number),
        uint number => BitConverter.GetBytes(number),
        long number => BitConverter.GetBytes(number),
        ulong number => BitConverter.GetBytes(number),
        float number => BitConverter.GetBytes(number),
        _ => BitConverter.GetBytes((double)value),
    });

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        // One byte for the record type, then four for each number: a ClassWithId record, with two
        // numbers, takes 9 bytes.
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }
}
