/*
 * Turns a graph of decoded records into live objects, with the declared type deciding at each step
 * what a record may become. Read dispatches on both and recurses through ReadObject, ReadArray and
 * ReadList, which hand fields and items back to it. The budget of values is shared by the whole
 * recursion and belongs to the instance, so a second graph read by it gets only what the first
 * left. Objects already built are not remembered: a class record referred to twice gives two
 * separate objects, and a cycle runs on until the depth check stops it.
 */
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Solitaire.Engine;

/// <summary>Builds objects from decoded records, led by the declared types and within fixed bounds.</summary>
internal sealed class RecordReader
{
    private const int MaxDepth = 32;

    // A few bytes can stand for millions of nulls, or refer to one large record over and over.
    private int _valuesLeft = 2_000_000;

    public object? Read(object? raw, Type type, int depth = 0)
    {
        Spend(1);
        if (depth > MaxDepth)
            throw new InvalidDataException("The record is nested too deeply.");

        // A null for a value type falls through to the mismatch. Plain values must match exactly:
        // a stored int does not fill a long field.
        return raw switch
        {
            null when !type.IsValueType => null,
            PrimitiveTypeRecord primitive => Read(primitive.Value, type, depth),
            ArrayRecord array when type.IsSZArray => ReadArray(array, type.GetElementType()!, depth),
            ClassRecord list when RecordTypes.IsList(type) => ReadList(list, type, depth),
            ClassRecord member when type.IsEnum =>
                Enum.ToObject(type, Read(member.GetRawValue(RecordTypes.EnumMember), type.GetEnumUnderlyingType())!),
            ClassRecord record => ReadObject(record, type, depth),
            not null when raw.GetType() == type => raw,
            _ => throw Mismatch(type),
        };
    }

    private object ReadObject(ClassRecord record, Type declared, int depth)
    {
        // The name is looked up only in the declared type's assembly, and a generic or array name
        // counts as not found.
        var type = record.TypeName.IsSimple ? declared.Assembly.GetType(record.TypeName.FullName) : null;
        if (type is null || type.IsAbstract || !type.IsAssignableTo(declared) || !RecordTypes.IsRecord(type))
            throw Mismatch(declared);

        // No constructor or field initializer runs, so the object's state comes from the fields
        // set below.
        var value = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in SerializedFields.Of(type))
        {
            var name = SerializedFields.NameOf(field);
            if (!record.HasMember(name))
                throw new InvalidDataException($"The record of {type.Name} lacks its member {name}.");
            field.SetValue(value, Read(record.GetRawValue(name), field.FieldType, depth + 1));
        }

        return value;
    }

    private Array ReadArray(ArrayRecord record, Type element, int depth)
    {
        if (record.Rank != 1)
            throw Mismatch(element.MakeArrayType());

        // Charged before the items are created, so that a huge length fails first. Items read one
        // by one pay again in Read: an array of 10 objects costs at least 1 + 10 + 10.
        Spend(record.Lengths[0]);
        if (RecordTypes.IsPrimitive(element) || element == typeof(string))
            return record.GetArray(element.MakeArrayType());

        var items = (record as SZArrayRecord<SerializationRecord>)?.GetArray() ?? throw Mismatch(element);
        var values = Array.CreateInstance(element, items.Length);
        for (var i = 0; i < items.Length; i++)
            values.SetValue(Read(items[i], element, depth + 1), i);
        return values;
    }

    private IList ReadList(ClassRecord record, Type type, int depth)
    {
        if (!RecordTypes.IsNameOf(record.TypeName, type))
            throw Mismatch(type);

        var stored = record.GetArrayRecord(RecordTypes.ListItems) ?? throw Mismatch(type);
        var items = ReadArray(stored, type.GenericTypeArguments[0], depth);
        var size = record.GetInt32(RecordTypes.ListSize);
        // The stored array may be longer than the list: with 4 items and a size of 3, only the
        // first 3 are added.
        if (size < 0 || size > items.Length)
            throw Mismatch(type);

        var list = (IList)Activator.CreateInstance(type)!;
        for (var i = 0; i < size; i++)
            list.Add(items.GetValue(i));
        return list;
    }

    private void Spend(int values)
    {
        if (values > _valuesLeft)
            throw new InvalidDataException("The record holds too many values.");
        _valuesLeft -= values;
    }

    private static InvalidDataException Mismatch(Type type) =>
        new($"The record holds no {type.Name} where one belongs.");
}
