using System.Reflection;

namespace Quay.Utils.Runtime.Extensions;

/// <summary>Finds the classes that can stand in for a type.</summary>
public static class TypeExtensions
{
    public static List<Type> GetDerivedTypes(this Type type, bool includeBase) =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .SelectMany(LoadableTypes)
            .Where(candidate => candidate.IsAssignableTo(type) && (includeBase || candidate != type)),
    ];

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return exception.Types.OfType<Type>();
        }
    }
}
