using System.Reflection;
using System.Runtime.CompilerServices;

namespace Solitaire.Testing;

/// <summary>
/// Ends an application's static state with it, as the end of its process would: every static field of the product
/// goes back to its first value. For that, a static holds a mutable collection only by making it on first use.
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] Product =
        ["Solitaire.Engine", "Solitaire.Platform", "Solitaire.ServiceFramework", "Solitaire.Game"];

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

    private static List<(FieldInfo, object?)> ReadFirstValues()
    {
        var fields = Assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(WithBaseClasses).Distinct()
            .Where(type => Product.Contains(type.Assembly.GetName().Name) && !type.ContainsGenericParameters)
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral)
            .Select(field => (Field: field, Value: field.GetValue(null)))
            .ToList();

        if (fields.Find(entry => IsMutableCollection(entry.Value)).Field is { } leak)
            throw new InvalidOperationException($"{leak.DeclaringType}.{leak.Name} would outlive its application.");
        return fields.FindAll(entry => !entry.Field.IsInitOnly);
    }

    private static IEnumerable<Type> WithBaseClasses(Type type) =>
        type.BaseType is { } baseClass ? WithBaseClasses(baseClass).Append(type) : [type];

    private static bool IsMutableCollection(object? value) => value is IEnumerable
        && value.GetType().Namespace is "System.Collections.Generic" or "System.Collections.Concurrent";
}
