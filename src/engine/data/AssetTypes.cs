using System.Text.Json;

namespace Solitaire.Engine;

/// <summary>Finds the classes that shipped content names, by their full names, so that nothing is scanned.</summary>
internal static class AssetTypes
{
    public const string Member = "$type";

    public static string? NameIn(JsonElement json) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(Member, out var name) ? name.GetString() : null;

    public static Type? Find(string fullName) =>
        App.Definition.Assemblies.Select(assembly => assembly.GetType(fullName)).OfType<Type>().FirstOrDefault();
}
