using System.Reflection;
using System.Runtime.CompilerServices;

namespace Solitaire.Engine;

/// <summary>Finds the fields that make up the stored form of an object.</summary>
internal static class SerializedFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // What is known of a type never changes, so this may outlive an application.
    private static readonly ConditionalWeakTable<Type, FieldInfo[]> Known = [];

    /// <summary>The fields of the type in the order of their declaration, then those of its base types.</summary>
    public static FieldInfo[] Of(Type type) => Known.GetValue(type, Collect);

    /// <summary>The name of the field, or of the property that the compiler made it for.</summary>
    public static string NameOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    private static FieldInfo[] Collect(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var level = type; level is not null; level = level.BaseType)
        {
            var declared = level.GetFields(Declared);
            Array.Sort(declared, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            fields.AddRange(declared.Where(field => !field.IsDefined(typeof(NonSerializedAttribute))));
        }

        return [.. fields];
    }
}
