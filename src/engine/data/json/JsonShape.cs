/*
 * Holds the rules on fields and collections that JsonDecoder and JsonEncoder share, so that both
 * see the same members. Fields filters what SerializedFields finds, and HasJsonForm judges each
 * field's type by what its collections finally hold.
 */
using System.Reflection;

namespace Solitaire.Engine;

/// <summary>Decides which fields of a type appear in its JSON, and under which names.</summary>
internal static class JsonShape
{
    /// <summary>
    /// In a struct, readonly fields and the backing fields of properties, whose names start with
    /// '&lt;', take part as well; in a class they do not.
    /// </summary>
    public static IEnumerable<FieldInfo> Fields(Type type) => SerializedFields.Of(type)
        .Where(field => type.IsValueType || !(field.IsInitOnly || field.Name.StartsWith('<')))
        .Where(field => HasJsonForm(field.FieldType));

    /// <summary>The element type of an array or a list.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsSZArray ? type.GetElementType() : IsGeneric(type, typeof(List<>)) ? type.GenericTypeArguments[0] : null;

    /// <summary>The value type of a dictionary with string keys.</summary>
    public static Type? EntryOf(Type type) =>
        IsGeneric(type, typeof(Dictionary<,>)) && type.GenericTypeArguments[0] == typeof(string)
            ? type.GenericTypeArguments[1]
            : null;

    /// <summary>
    /// Compares the exact generic type, so a class derived from List&lt;T&gt; does not count as a
    /// list.
    /// </summary>
    private static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private static bool HasJsonForm(Type type)
    {
        // Unwraps step by step: List<int?[]> leads to int?[], then int?, then int, which has a
        // form.
        if ((ElementOf(type) ?? EntryOf(type) ?? Nullable.GetUnderlyingType(type)) is { } inner)
            return HasJsonForm(inner);
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsAssignableTo(typeof(IContent)))
            return true;
        // Of the System types that are left, only those in the namespace of Vector2 pass.
        if (type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
            return type.Namespace == typeof(Vector2).Namespace;

        // Content was accepted above, so this shuts out the engine's other classes but not its
        // structs.
        var isRunTimeObject = type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(Component))
            || (type.IsClass && type.Assembly == typeof(JsonShape).Assembly);
        return !isRunTimeObject && !type.IsArray;
    }
}
