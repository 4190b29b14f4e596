using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solitaire.Platform;

/// <summary>
/// The optional settings.json of the data folder, read once. Each stand-in declares a class for its own section;
/// docs/settings.md describes them all.
/// </summary>
public static class UserSettings
{
    public const string FileName = "settings.json";

    private static Dictionary<string, object> Sections => field ??= [];
    private static Dictionary<string, JsonElement> Members => field ??= ReadFile();

    private static JsonSerializerOptions Format => field ??= new JsonSerializerOptions
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new PlainTextConverter() },
    };

    /// <summary>A section's properties; their initial values when the section is absent or does not fit them.</summary>
    public static T Section<T>(string name) where T : class, new()
    {
        if (!Sections.TryGetValue(name, out var section))
            Sections[name] = section = Read<T>(name) ?? new T();
        return (T)section;
    }

    // The parser's own messages can quote the file, and with it a token, so the warnings only say where to look.
    private static T? Read<T>(string name) where T : class
    {
        try
        {
            return Members.TryGetValue(name, out var json) ? json.Deserialize<T>(Format) : null;
        }
        catch (JsonException exception)
        {
            Log.Warning($"{FileName}: \"{name}\" is ignored, because {name}{exception.Path?[1..]} is not understood.");
            return null;
        }
    }

    private static Dictionary<string, JsonElement> ReadFile()
    {
        var file = Path.Combine(App.DataFolder, FileName);
        try
        {
            if (!File.Exists(file))
                return [];

            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file), Format) ?? [];
        }
        catch (JsonException exception)
        {
            Log.Warning($"{FileName} is ignored: it is not a JSON object (line {exception.LineNumber + 1}).");
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            Log.Warning($"{FileName} is ignored: {exception.Message}");
        }

        return [];
    }

    /// <summary>Refuses control characters, which no path, address or token can hold.</summary>
    private sealed class PlainTextConverter : JsonConverter<string>
    {
        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() is { } text && !text.Any(char.IsControl) ? text : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
