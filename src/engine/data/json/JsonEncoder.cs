/*
 * Writes an object graph as JSON by walking it. Write picks the form from the run-time type, and
 * WriteFields and WriteObject lead back to it for each member. Its cases are tried from top to
 * bottom, so the special ones must stay above the general ones. Content below the root is written
 * as its path, which JsonDecoder turns back into the object.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Solitaire.Engine;

/// <summary>Turns objects into JSON text.</summary>
internal sealed class JsonEncoder(Utf8JsonWriter writer)
{
    /// <summary>
    /// Deeper nesting makes the writer throw, which also ends the walk when objects refer to each
    /// other in a circle.
    /// </summary>
    private const int MaxDepth = 64;

    public static string Encode(object? value, bool indented)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            NewLine = "\n",
            MaxDepth = MaxDepth,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        // Disposing the writer flushes it, so the block has to end before the buffer is read.
        using (var writer = new Utf8JsonWriter(buffer, options))
            new JsonEncoder(writer).Write(value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private void Write(object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            // Strings, characters, bool, float and double are IConvertible too, so these cases
            // must come before the one for whole numbers.
            case string or char:
                writer.WriteStringValue(value.ToString());
                break;
            case float single:
                writer.WriteNumberValue(single);
                break;
            case double real:
                writer.WriteNumberValue(real);
                break;
            // Takes the integer types, decimal and enumerations; an enumeration member with the
            // value 2 is written as the number 2.
            case IConvertible whole:
                writer.WriteNumberValue(whole.ToDecimal(CultureInfo.InvariantCulture));
                break;
            case Color color:
                writer.WriteStringValue("#" + color.ToHex());
                break;
            // Depth is 0 only for the root, so content passed to Encode itself gets past this case
            // and can be written out field by field.
            case IContent content when writer.CurrentDepth > 0:
                writer.WriteStringValue(content.Path);
                break;
            case IDictionary entries:
                WriteObject(entries.Keys.Cast<string>().Select(key => (key, entries[key])));
                break;
            case IList items:
                writer.WriteStartArray();
                foreach (var item in items)
                    Write(item);
                writer.WriteEndArray();
                break;
            default:
                WriteFields(value);
                break;
        }
    }

    private void WriteFields(object value)
    {
        // The fields of vectors have capital names, while JsonScalars looks for x, y, z and w.
        var isVector = value is Vector2 or Vector3 or Vector4;
        WriteObject(JsonShape.Fields(value.GetType()).Select(field =>
            (isVector ? field.Name.ToLowerInvariant() : SerializedFields.NameOf(field), field.GetValue(value))));
    }

    private void WriteObject(IEnumerable<(string Name, object? Value)> members)
    {
        writer.WriteStartObject();
        foreach (var (name, value) in members)
        {
            writer.WritePropertyName(name);
            Write(value);
        }

        writer.WriteEndObject();
    }
}
