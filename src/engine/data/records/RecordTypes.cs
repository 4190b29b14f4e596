using System.Reflection.Metadata;

namespace Solitaire.Engine;

/// <summary>How the record format names and classifies types.</summary>
internal static class RecordTypes
{
    public const string EnumMember = "value__";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>The library of the application's record classes, which the running application names.</summary>
    public static string Library => App.Definition?.Name ?? AppDefinition.Unnamed;

    public static bool IsSystem(Type type) => type.Assembly == typeof(object).Assembly;
    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
    public static bool IsPrimitive(Type type) => PrimitiveCode(type) != 0;

    public static bool IsRecord(Type type) =>
        !IsSystem(type) && !type.IsGenericType && type.IsDefined(typeof(SerializableAttribute), inherit: false);

    /// <summary>The format's number for a primitive type; 0 for any other.</summary>
    public static byte PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => 0,
        TypeCode.Boolean => 1,
        TypeCode.Byte => 2,
        TypeCode.Double => 6,
        TypeCode.Int16 => 7,
        TypeCode.Int32 => 8,
        TypeCode.Int64 => 9,
        TypeCode.SByte => 10,
        TypeCode.Single => 11,
        TypeCode.UInt16 => 14,
        TypeCode.UInt32 => 15,
        TypeCode.UInt64 => 16,
        _ => 0,
    };

    /// <summary>
    /// Whether a stored name is that of the type. As for a class, the library of the application's classes is not
    /// checked: the file names it, and the reader need not know it.
    /// </summary>
    public static bool IsNameOf(TypeName stored, Type type)
    {
        if (!IsList(type))
            return stored.FullName == NameOf(type);

        var element = type.GenericTypeArguments[0];
        return stored.IsConstructedGenericType
            && stored.GetGenericTypeDefinition().FullName == typeof(List<>).FullName
            && stored.GetGenericArguments() is [var storedElement]
            && IsNameOf(storedElement, element)
            && (!IsSystem(element) || storedElement.AssemblyName?.FullName == SystemLibrary);
    }

    public static string NameOf(Type type)
    {
        if (type.IsSZArray)
            return NameOf(type.GetElementType()!) + "[]";
        if (!IsList(type))
            return type.FullName!;

        var element = type.GenericTypeArguments[0];
        return $"{typeof(List<>).FullName}[[{NameOf(element)}, {(IsSystem(element) ? SystemLibrary : Library)}]]";
    }
}
