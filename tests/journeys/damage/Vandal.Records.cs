/*
 * Walks an object by reflection and turns its fields and list elements into slots that can set
 * their own value. DamageRecord drives this: SlotsBelow finds the slots, Spoil makes a new value
 * for one of them, and RecordFile writes out the object, which stays changed. The random choices
 * come from OneOf and the shared Random.
 */
using System.Reflection;

namespace Solitaire.Journeys.Damage;

// Damage that leaves a record file well formed, and so reaches the code that uses its values.
internal sealed partial class Vandal
{
    public byte[] DamageRecord(object record)
    {
        // Choosing the field first keeps the few counts of a board from being lost among its many cards.
        var slots = SlotsBelow(record, record.GetType().Name).GroupBy(slot => slot.Name).ToList();
        var slot = OneOf<Slot>([.. OneOf(slots)]);
        var value = Spoil(slot.Value);
        Deed = $"{slot.Name} changed from {slot.Value} to {value ?? "null"}";
        slot.Set(value);
        return RecordFile.Write(record);
    }

    /// <summary>
    /// Yields a slot before those inside it, so the object must have no cycles. putBack is the
    /// enclosing slot's setter, which calls its own in turn and so carries a change through nested
    /// structs.
    /// </summary>
    private static IEnumerable<Slot> SlotsBelow(object? owner, string name, Action<object?>? putBack = null)
    {
        if (owner is null or string || owner.GetType().IsPrimitive)
            return [];

        // Elements share one name, such as cards[], and so count as one field in the choice.
        var slots = owner is IList list
            ? Enumerable.Range(0, list.Count).Select(index => new Slot($"{name}[]", list[index], x => list[index] = x))
            : FieldsOf(owner.GetType()).Select(field => new Slot(field.Name, field.GetValue(owner), value =>
            {
                // A struct is a copy, which has to go back where it came from.
                field.SetValue(owner, value);
                putBack?.Invoke(owner);
            }));
        // Null values and structs are no targets themselves, but the primitive fields of a struct
        // are.
        return slots.SelectMany(slot => SlotsBelow(slot.Value, slot.Name, slot.Set).Prepend(slot))
            .Where(slot => slot.Value is not (null or ValueType) || slot.Value?.GetType().IsPrimitive == true);
    }

    /// <summary>
    /// GetFields leaves out the private fields of base types, hence the climb; DeclaredOnly keeps
    /// inherited ones from coming twice.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : type
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        .Concat(FieldsOf(type.BaseType));

    /// <summary>
    /// The number picked can equal the old one, which leaves the record as it was. A filled list
    /// becomes null one time in four.
    /// </summary>
    private object? Spoil(object? value) => value switch
    {
        bool flag => !flag,
        int number => OneOf([number + 1, number - 1, .. OddNumbers]),
        long ticks => OneOf(0, -1, ticks + TimeSpan.TicksPerDay * 400, DateTime.MaxValue.Ticks, long.MaxValue),
        float => OneOf(-1, 2, 1e9f, float.MaxValue, float.MinValue, float.NaN, float.PositiveInfinity),
        IList { Count: > 0 } list when random.Next(4) > 0 => Spoil(list),
        _ => null,
    };

    /// <summary>
    /// Needs a filled list, because all candidates are built before the choice and items[1..]
    /// throws on an empty one. From [a, b, c] come [], [b, c], [a, b], [a, b, c, a, b, c] or a
    /// shuffle.
    /// </summary>
    private object Spoil(IList list)
    {
        var items = list.Cast<object?>().ToArray();
        var shuffled = items.OrderBy(_ => random.Next());
        items = OneOf<object?[]>([], items[1..], items[..^1], [.. items, .. items], [.. shuffled]);

        var type = list.GetType();
        // A typed array is needed, since a List<int> cannot be constructed from an array of
        // objects.
        var array = Array.CreateInstance(type.GetElementType() ?? type.GenericTypeArguments[0], items.Length);
        items.CopyTo(array, 0);
        return type.IsArray ? array : Activator.CreateInstance(type, [array])!;
    }

    private sealed record Slot(string Name, object? Value, Action<object?> Set);
}
