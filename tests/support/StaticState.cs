using System.Reflection;
using System.Runtime.CompilerServices;

namespace Solitaire.Testing;

/// <summary>
/// Ends an application's static state with it, as the end of its process would: every static field of the product
/// goes back to its first value. For that, a static holds a mutable object only by making it on first use.
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] Product =
        ["Solitaire.Engine", "Solitaire.Platform", "Solitaire.ServiceFramework", "Solitaire.Game"];

    // Statics that hold a mutable object from the start and may outlive an application, each for a reason.
    private static readonly string[] Outliving =
    [
        // What reflection finds in a type, which is the same in every application.
        "Solitaire.Engine.SerializedFields.Known",
    ];

    private static List<(FieldInfo Field, object? Value)>? _firstValues;

    /// <summary>The product's and the tests' assemblies in this process.</summary>
    internal static IEnumerable<Assembly> Assemblies => Directory.GetFiles(AppContext.BaseDirectory, "Solitaire.*.dll")
        .Select(file => Assembly.Load(Path.GetFileNameWithoutExtension(file)));

    /// <summary>Puts the first values back. The first call reads them: make it before the product is used.</summary>
    public static void Reset()
    {
        foreach (var (field, value) in _firstValues ??= ReadFirstValues())
            field.SetValue(null, value);
    }

    /// <summary>The static fields of these types that hold a mutable object from the start, as "Type.field".</summary>
    public static List<string> Leaks(IEnumerable<Type> types) => Leaks(FirstValues(types));

    private static List<(FieldInfo, object?)> ReadFirstValues()
    {
        var fields = FirstValues(Assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(WithBaseClasses).Distinct()
            .Where(type => Product.Contains(type.Assembly.GetName().Name) && !type.ContainsGenericParameters)
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<')));

        if (Leaks(fields) is { Count: > 0 } leaks)
            throw new InvalidOperationException($"These would outlive their application: {string.Join(", ", leaks)}.");
        return fields.FindAll(entry => !entry.Field.IsInitOnly);
    }

    private static List<(FieldInfo Field, object? Value)> FirstValues(IEnumerable<Type> types) =>
    [
        .. types.SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral)
            .Select(field => (field, field.GetValue(null))),
    ];

    private static List<string> Leaks(List<(FieldInfo Field, object? Value)> fields) =>
    [
        .. fields.Where(entry => IsMutable(entry.Value, new(ReferenceEqualityComparer.Instance)))
            .Where(entry => !IsStoredForm(entry.Field))
            .Select(entry => $"{entry.Field.DeclaringType}.{entry.Field.Name}")
            .Except(Outliving),
    ];

    // What the JSON source generator made of the kept types, which is the same in every application.
    private static bool IsStoredForm(FieldInfo field) =>
        field.DeclaringType!.IsAssignableTo(typeof(System.Text.Json.Serialization.JsonSerializerContext));

    private static IEnumerable<Type> WithBaseClasses(Type type) =>
        type.BaseType is { } baseClass ? WithBaseClasses(baseClass).Append(type) : [type];

    /// <summary>Whether something that the value holds can change: a field that can be set, or an array's item.</summary>
    private static bool IsMutable(object? value, HashSet<object> seen)
    {
        if (value is null or string or Type || value.GetType() is { IsPrimitive: true } or { IsEnum: true })
            return false;
        if (!value.GetType().IsValueType && !seen.Add(value))
            return false;

        var type = value.GetType();
        if (type.Namespace is "System.Collections.Immutable" or "System.Collections.Frozen")
            return ((IEnumerable)value).Cast<object?>().Any(item => IsMutable(item, seen));

        return value switch
        {
            Array array => array.Length > 0,
            Delegate handlers => handlers.GetInvocationList().Any(handler => IsMutable(handler.Target, seen)),
            _ => WithBaseClasses(type).SelectMany(InstanceFields).Any(field =>
                (!field.IsInitOnly && !type.IsValueType) || IsMutable(field.GetValue(value), seen)),
        };
    }

    private static FieldInfo[] InstanceFields(Type type) => type.GetFields(
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
}
