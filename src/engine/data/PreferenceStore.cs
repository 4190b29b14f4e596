using System.Text.Json;

namespace Solitaire.Engine;

/// <summary>Holds the preferences in memory and decides when their file is written.</summary>
internal sealed class PreferenceStore(string path)
{
    private const double SecondsBetweenWrites = 1;

    private readonly Dictionary<string, object> values = Read(path);
    private bool changed;
    private bool failing;
    private double nextWrite;

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value))
                return;

            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
            changed = true;
        }
    }

    public void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    public void FlushWhenDue()
    {
        if (changed && Clock.RealTime >= nextWrite)
            Flush();
    }

    public void Flush()
    {
        if (!changed)
            return;

        nextWrite = Clock.RealTime + SecondsBetweenWrites;
        try
        {
            SafeFile.Write(path, PreferenceFormat.Write(values));
            changed = failing = false;
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            // The write is tried again and again, but one line tells the story.
            if (!failing)
                Log.Warning($"The preferences could not be saved: {exception.Message}");
            failing = true;
        }
    }

    private static Dictionary<string, object> Read(string path)
    {
        try
        {
            return File.Exists(path) ? PreferenceFormat.Read(File.ReadAllText(path)) : [];
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception)
            || exception is JsonException or InvalidOperationException or FormatException)
        {
            Log.Warning($"The preferences could not be read and start empty: {exception.Message}");
            MoveAside(path);
            return [];
        }
    }

    private static void MoveAside(string path)
    {
        try
        {
            File.Move(path, path + ".unreadable", overwrite: true);
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            Log.Warning($"The unreadable preferences could not be moved aside: {exception.Message}");
        }
    }
}
