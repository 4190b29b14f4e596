using System.Globalization;
using Oakline.Utils;
using Quay.Utils.Runtime.Configs.API;

namespace Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;

/// <summary>Reads settings: the stored value, else the default held here, else 0 or null.</summary>
public sealed class DefaultsStorage : AbstractConfig
{
    private static bool validated;

    public List<StringEntry> stringEntries = [];
    public List<IntEntry> intEntries = [];
    public List<FloatEntry> floatEntries = [];

    private readonly Dictionary<string, string?> strings = [];
    private readonly Dictionary<string, int> ints = [];
    private readonly Dictionary<string, float> floats = [];

    /// <summary>The shipped defaults; an application without any reads only what is stored.</summary>
    public static DefaultsStorage Instance =>
        StaticObject<DefaultsStorage>.getWithCallback(validated ? null : static found => found.ValidateConfig())
        ?? new DefaultsStorage();

    public int GetInt(PlayerPrefKey key) => Preferences.GetInt(key, GetIntDefault(key));

    public float GetFloat(PlayerPrefKey key) => Preferences.GetFloat(key, GetFloatDefault(key));

    public string? GetString(PlayerPrefKey key) => Preferences.FindString(key) ?? GetStringDefault(key);

    public int GetIntDefault(PlayerPrefKey key) => ints.GetValueOrDefault(key);

    public float GetFloatDefault(PlayerPrefKey key) => floats.GetValueOrDefault(key);

    public string? GetStringDefault(PlayerPrefKey key) => strings.GetValueOrDefault(key);

    /// <summary>The key's integer, converted.</summary>
    public T Get<T>(PlayerPrefKey key) => (T)Convert.ChangeType(GetInt(key), typeof(T), CultureInfo.InvariantCulture);

    /// <summary>Stores a value as an integer, without the key's signal.</summary>
    public void Set<T>(PlayerPrefKey key, T value) =>
        Preferences.SetInt(key, Convert.ToInt32(value, CultureInfo.InvariantCulture));

    public override void ValidateConfig()
    {
        base.ValidateConfig();
        Index(stringEntries, strings);
        Index(intEntries, ints);
        Index(floatEntries, floats);
        validated = true;
    }

    // Of two entries with one key the later wins, so that a slip in remote values cannot stop the launch.
    private static void Index<T>(IEnumerable<Entry<T>?> entries, Dictionary<string, T> index)
    {
        index.Clear();
        foreach (var entry in entries.OfType<Entry<T>>())
            index[entry.key] = entry.value;
    }

    /// <summary>The default of one key.</summary>
    public abstract class Entry<T>
    {
        public string key = "";
        public T value = default!;
    }

    public sealed class StringEntry : Entry<string?>;

    public sealed class IntEntry : Entry<int>;

    public sealed class FloatEntry : Entry<float>;
}
