/*
 * Converts between a dictionary of boxed int, float and string values and indented UTF-8 JSON that
 * groups them by kind. The group, not the look of a number, decides the type that comes back, so 1
 * under "float" is read as a float. In each direction a local function handles one group per call
 * and shares the open document or writer.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Solitaire.Engine;

/// <summary>The text of the preferences file: {"int": {key: n}, "float": {key: x}, "string": {key: s}}.</summary>
internal static class PreferenceFormat
{
    public static Dictionary<string, object> Read(string text)
    {
        using var document = Json.Parse(text);
        // One dictionary takes all three groups, so a key that stands in two of them keeps the
        // value of the later group.
        var values = new Dictionary<string, object>();
        ReadGroup("int", json => json.GetInt32());
        // WriteFloat stores infinity and NaN as strings, so a string in this group is parsed back
        // to a float.
        ReadGroup("float", json => json.ValueKind == JsonValueKind.String
            ? float.Parse(json.GetString()!, CultureInfo.InvariantCulture)
            : json.GetSingle());
        ReadGroup("string", json => json.GetString() ?? "");
        return values;

        void ReadGroup(string name, Func<JsonElement, object> read)
        {
            if (!document.RootElement.TryGetProperty(name, out var group))
                return;

            foreach (var entry in group.EnumerateObject())
                values[entry.Name] = read(entry.Value);
        }
    }

    public static ReadOnlySpan<byte> Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        WriteGroup<int>("int", writer.WriteNumber);
        WriteGroup<float>("float", WriteFloat);
        WriteGroup<string>("string", writer.WriteString);
        writer.WriteEndObject();
        // The writer holds bytes back until it is flushed; without this the span would lack the
        // end of the text.
        writer.Flush();
        return buffer.WrittenSpan;

        void WriteGroup<T>(string name, Action<string, T> write)
        {
            writer.WriteStartObject(name);
            // Ordinal order makes the text depend on the content alone, not on the order in which
            // keys were set.
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                if (values[key] is T value)
                    write(key, value);
            }

            writer.WriteEndObject();
        }

        // JSON has no number for infinity or NaN.
        void WriteFloat(string key, float value)
        {
            if (float.IsFinite(value))
                writer.WriteNumber(key, value);
            else
                writer.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
        }
    }
}
