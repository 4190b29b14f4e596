namespace Solitaire.Engine;

/// <summary>Small values kept between runs; a key holds one integer, float or string.</summary>
/// <remarks>
/// Reading a key that holds another kind gives the fallback. Changes reach the disk by themselves: at the end of
/// the frame, at most once a second, and when the application ends.
/// </remarks>
public static class Preferences
{
    private static PreferenceStore Store => field ??= Open();

    public static bool HasKey(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Store[key] is int value ? value : fallback;
    public static float GetFloat(string key, float fallback = 0) => Store[key] is float value ? value : fallback;
    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    /// <summary>The string under the key, or null when there is none.</summary>
    public static string? FindString(string key) => Store[key] as string;

    /// <summary>Whatever is under the key, or null.</summary>
    public static object? Find(string key) => Store[key];

    public static void SetInt(string key, int value) => Store[key] = value;
    public static void SetFloat(string key, float value) => Store[key] = value;
    public static void SetString(string key, string? value) => Store[key] = value ?? "";

    public static void DeleteKey(string key) => Store[key] = null;
    public static void DeleteAll() => Store.Clear();

    /// <summary>Adds the values of another preferences file under the keys that hold nothing yet.</summary>
    /// <returns>False, with a line in the log, when the file is there but cannot be read; it stays as it is.</returns>
    public static bool AddMissingFrom(string path)
    {
        if (!PreferenceStore.TryReadOther(path, out var values))
            return false;

        foreach (var (key, value) in values)
            Store[key] ??= value;
        return true;
    }

    private static PreferenceStore Open()
    {
        var store = new PreferenceStore(Path.Combine(App.DataFolder, "preferences.json"));
        App.FrameEnded += store.FlushWhenDue;
        App.Ended += store.Flush;
        return store;
    }
}
