using System.Reflection;

namespace Solitaire.Engine;

/// <summary>Finds the fields that make up the stored form of an object.</summary>
internal static class SerializedFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static Dictionary<Type, FieldInfo[]> Known => field ??= [];

    /// <summary>The fields of the type in the order of their declaration, then those of its base types.</summary>
    public static FieldInfo[] Of(Type type)
    {
        if (Known.TryGetValue(type, out var known))
            return known;

        var fields = new List<FieldInfo>();
        for (var level = type; level is not null; level = level.BaseType)
        {
            var declared = level.GetFields(Declared);
            Array.Sort(declared, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            fields.AddRange(declared.Where(field => !field.IsDefined(typeof(NonSerializedAttribute))));
        }

        return Known[type] = [.. fields];
    }

    /// <summary>The name of the field, or of the property that the compiler made it for.</summary>
    public static string NameOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
}
