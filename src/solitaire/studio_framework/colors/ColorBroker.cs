/*
 * Loads themes from resources and holds the active one in a static field, with its id in
 * Preferences for the next launch. GetActive loads on first use, and an id without a theme leads
 * through LoadBroker to GetDefault. SetActive stores the new id, swaps the theme and raises
 * OnColorChanged, which ColorMediator passes on to its tweakers. Colours are looked up in entries,
 * an index that RecreateEntries builds from list.
 */
namespace Oakline.UUI.Colors;

/// <summary>A colour theme, and the choice of the active one.</summary>
public sealed class ColorBroker : Asset, IJsonLoaded
{
    public const string ACTIVE_KEY = "ActiveColorBroker";
    public const string RESOURCES_PATH = "ColorBrokers";
    public const int DEFAULT_BROKER_ID = 1;

    private static ColorBroker? active;

    public int id;
    public List<ColorEntry> list = [];

    /// <summary>The colour of a key that this theme lacks.</summary>
    public Color defaultColor = new(1, 0, 1);

    /// <summary>
    /// Must be rebuilt with RecreateEntries after list changes, because the indexer reads only
    /// this.
    /// </summary>
    private readonly Dictionary<ColorKey, ColorEntry> entries = [];

    /// <summary>Raised once for each colour of a theme that becomes active.</summary>
    public static event Action<ColorKey, Color>? OnColorChanged;

    private static Dictionary<ColorKey, Action<ColorKey, Color>?> watchers => field ??= [];

    public Color this[ColorKey key] => entries.GetValueOrDefault(key)?.Color ?? defaultColor;

    public static ColorBroker GetActive() => active ?? LoadBroker(Preferences.GetInt(ACTIVE_KEY, DEFAULT_BROKER_ID));

    public static ColorBroker LoadBroker(int id) =>
        active = Assets.LoadAll<ColorBroker>(RESOURCES_PATH).Find(theme => theme.id == id) ?? GetDefault();

    public static ColorBroker GetDefault()
    {
        if (Assets.LoadAll<ColorBroker>(RESOURCES_PATH) is [var first, ..])
        {
            // Overwrites a stored id that matched no theme, so the next launch finds this one
            // directly.
            Preferences.SetInt(ACTIVE_KEY, first.id);
            return active = first;
        }

        Log.Error($"No ColorBroker instance exists. Put themes in {RESOURCES_PATH}. Falling back to default one.");
        // This theme has no entries, so each key gets defaultColor. The stored id is left alone.
        return active = new ColorBroker();
    }

    public static void SetActive(ColorBroker broker)
    {
        // With no id stored yet, even the default theme goes through, so that the choice is saved.
        if (Preferences.HasKey(ACTIVE_KEY) && Preferences.GetInt(ACTIVE_KEY) == broker.id)
            return;

        Preferences.SetInt(ACTIVE_KEY, broker.id);
        // Set before the events are raised, so that a listener calling GetActive gets the new
        // theme.
        active = broker;
        foreach (var entry in broker.list)
            broker.ChangeColor(entry.Key, entry);
    }

    public static void Watch(IColorTweaker tweaker)
    {
        foreach (var key in tweaker.GetKeys())
            watchers[key] = watchers.GetValueOrDefault(key) + tweaker.UpdateColor;
    }

    public static void Unwatch(IColorTweaker tweaker)
    {
        foreach (var key in tweaker.GetKeys())
            watchers[key] = watchers.GetValueOrDefault(key) - tweaker.UpdateColor;
    }

    public void SetActive() => SetActive(this);

    public void ChangeColor(ColorKey key, ColorEntry entry) => OnColorChanged?.Invoke(key, entry.Color);

    public void RecreateEntries()
    {
        entries.Clear();
        // If a key appears twice in list, the later entry wins.
        foreach (var entry in list)
            entries[entry.Key] = entry;
    }

    void IJsonLoaded.OnJsonLoaded() => RecreateEntries();

    /// <summary>The colour of one key.</summary>
    public sealed class ColorEntry
    {
        public required ColorKey key;
        public Color color;

        public ColorKey Key => key;
        public Color Color => color;
    }
}
