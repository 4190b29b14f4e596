/*
 * Turns each event into one line of JSON and appends it to a file named after the service, in the
 * analytics folder under the data folder. The public Append builds the whole line in memory, and
 * the private one does the disk work, where a file failure costs that event and a warning but does
 * not reach the caller.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Solitaire.Platform.Analytics;

/// <summary>What an analytics stand-in has received: one JSON object a line, in a file of bounded size.</summary>
public static class EventFile
{
    public const string Folder = "analytics";
    public const int LargestSize = 1024 * 1024;

    /// <param name="envelope">What the service knows besides the event, such as the user's id.</param>
    public static void Append<T>(
        string service,
        string? name,
        IEnumerable<KeyValuePair<string, T>> parameters,
        params ReadOnlySpan<(string Key, object? Value)> envelope)
    {
        var line = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the block must end before the line is extended and
        // read.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            json.WriteString("name", name);
            foreach (var (key, value) in envelope)
                Write(json, key, value);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
                Write(json, key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        Append(new FileInfo(Path.Combine(App.DataFolder, Folder, service + ".jsonl")), line.WrittenSpan);
    }

    private static void Append(FileInfo file, ReadOnlySpan<byte> line)
    {
        try
        {
            // The file is moved aside before a line would take it past the limit, replacing the
            // previous ".old". At 1,048,500 bytes, a line of 100 would make 1,048,600, over
            // 1,048,576, so that line starts a new file.
            if (!file.Exists)
                file.Directory!.Create();
            else if (file.Length + line.Length > LargestSize)
                File.Move(file.FullName, file.FullName + ".old", overwrite: true);
            File.AppendAllBytes(file.FullName, line);
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            Log.Warning($"An analytics event was lost: {exception.Message}");
        }
    }

    private static void Write(Utf8JsonWriter json, string key, object? value)
    {
        // A null leaves its key out altogether, which is how callers omit a field.
        if (value is null)
            return;

        json.WritePropertyName(key);
        var text = Convert.ToString(value, CultureInfo.InvariantCulture)!;
        switch (value)
        {
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int or long:
                json.WriteRawValue(text);
                break;
            // NaN and the infinities have no JSON number, so they fall through to the default and
            // are written as text.
            case double number when double.IsFinite(number):
                // A whole double keeps a fraction, so that it does not read back as an integer.
                json.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
                break;
            default:
                json.WriteStringValue(text);
                break;
        }
    }
}
