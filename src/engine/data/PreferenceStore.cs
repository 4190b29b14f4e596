/*
 * Loads the preferences when constructed, serves them from a dictionary and writes the whole set
 * back through SafeFile. The indexer and Clear only mark the store as changed; FlushWhenDue and
 * Flush do the writing, and Preferences ties them to the end of a frame and of the application. A
 * failed write leaves the mark set, so a later call tries again.
 */
using System.Text.Json;

namespace Solitaire.Engine;

/// <summary>Holds the preferences in memory and decides when their file is written.</summary>
internal sealed class PreferenceStore(string path)
{
    private const double SecondsBetweenWrites = 1;

    private readonly Dictionary<string, object> _values = Read(path);
    private bool _changed;
    private bool _failing;
    private double _nextWrite;

    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            // Boxed values are equal only when type and value both match: int 1 over float 1
            // counts as a change, while setting an equal value, or null on an absent key, causes
            // no write.
            if (Equals(this[key], value))
                return;

            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
            _changed = true;
        }
    }

    public void Clear()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    public void FlushWhenDue()
    {
        if (_changed && Clock.RealTime >= _nextWrite)
            Flush();
    }

    public void Flush()
    {
        if (!_changed)
            return;

        // Set before the attempt, so a failure also waits: a write that fails at 10.0 is tried
        // again by FlushWhenDue from 11.0 on. Flush itself does not look at this time.
        _nextWrite = Clock.RealTime + SecondsBetweenWrites;
        try
        {
            SafeFile.Write(path, PreferenceFormat.Write(_values));
            // Reached only when the file has been replaced; clearing the mark earlier would lose
            // the changes of a failed write.
            _changed = _failing = false;
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            // The write is tried again and again, but one line tells the story.
            if (!_failing)
                Log.Warning($"The preferences could not be saved: {exception.Message}");
            _failing = true;
        }
    }

    /// <summary>Reads a file that is not this store's own, and leaves it where it is whatever it holds.</summary>
    public static bool TryReadOther(string path, out Dictionary<string, object> values)
    {
        try
        {
            values = File.Exists(path) ? PreferenceFormat.Read(File.ReadAllText(path)) : [];
            return true;
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            Log.Warning($"{Path.GetRelativePath(App.DataFolder, path)} could not be read: {exception.Message}");
            values = [];
            return false;
        }
    }

    /// <summary>
    /// Beside file errors, this covers text that is not JSON, an element of the wrong kind and a
    /// number that does not fit its type.
    /// </summary>
    private static bool IsUnreadable(Exception exception) => SafeFile.IsFailure(exception)
        || exception is JsonException or InvalidOperationException or FormatException;

    private static Dictionary<string, object> Read(string path)
    {
        try
        {
            return File.Exists(path) ? PreferenceFormat.Read(File.ReadAllText(path)) : [];
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            Log.Warning($"The preferences could not be read and start empty: {exception.Message}");
            // The store starts empty, and its next write would replace the old content if that
            // still lay under this name.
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
