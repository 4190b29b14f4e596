using System.Collections.Immutable;
using Quay.Utils.Runtime.Configs.API;

/// <summary>The types that stored data may name: the program's own, and the plainest of the base library.</summary>
internal static class KnownTypes
{
    private static readonly ImmutableArray<Type> Basic =
    [
        typeof(bool), typeof(byte), typeof(int), typeof(uint), typeof(long), typeof(float), typeof(double),
        typeof(string), typeof(List<>), typeof(Dictionary<,>), typeof(IEnumerable<>), typeof(IList<>),
    ];

    // Names are compared and never parsed, so that none can load an assembly or spell out type arguments.
    public static Type? Find(string name) => new[] { typeof(KnownTypes), typeof(AbstractConfig), typeof(Asset) }
        .SelectMany(landmark => landmark.Assembly.GetTypes())
        .Concat(Basic)
        .FirstOrDefault(type => type.FullName == name);
}
