/*
 * Breaks an object into the named and typed values of its class record. AllOf picks the layout by
 * type: lists, primitives and enumerations get fixed members, and a record gives one for each
 * serialized field.
 */
using System.Globalization;

namespace Solitaire.Engine;

/// <summary>One named value of a class record.</summary>
internal sealed record RecordMember(string Name, Type Type, object? Value)
{
    public static RecordMember[] AllOf(object value)
    {
        var type = value.GetType();
        if (RecordTypes.IsList(type))
            return OfList((IList)value, type.GenericTypeArguments[0]);
        if (RecordTypes.IsPrimitive(type))
            return [new("m_value", type, value)];
        if (type.IsEnum)
            return [OfEnum(value, type.GetEnumUnderlyingType())];
        if (!RecordTypes.IsRecord(type))
            throw new NotSupportedException($"{type.Name} is not a serializable record.");

        // The type kept is the declared one, which is known even when the value is null and may be
        // a base class of the value's own.
        return Array.ConvertAll(
            SerializedFields.Of(type),
            field => new RecordMember(SerializedFields.NameOf(field), field.FieldType, field.GetValue(value)));
    }

    private static RecordMember OfEnum(object value, Type number) =>
        new(RecordTypes.EnumMember, number, Convert.ChangeType(value, number, CultureInfo.InvariantCulture));

    private static RecordMember[] OfList(IList list, Type element)
    {
        // The copy has exactly as many items as the list, without its spare capacity: three items
        // give an array of length 3 and a size of 3.
        var items = Array.CreateInstance(element, list.Count);
        list.CopyTo(items, 0);
        return
        [
            new(RecordTypes.ListItems, items.GetType(), items),
            new(RecordTypes.ListSize, typeof(int), list.Count),
            new(RecordTypes.ListVersion, typeof(int), 0),
        ];
    }
}
