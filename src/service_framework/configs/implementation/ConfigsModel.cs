/*
 * Keeps configs in lists keyed by class and serves lookups, additions and removals from that map.
 * QConfigs creates the model and then calls Initialize, which loads and validates the assets
 * unless a ConfigsInitializationConfig switches that off, and subscribes to the static reload
 * event. A reload swaps in a fresh map, so lists taken from the old one stop following the
 * registry. Lookups match the key exactly; GetConfigsByBaseClass also accepts derived classes.
 */
using Quay.Utils.Runtime.Configs.API;

namespace Quay.Utils.Runtime.Configs.Implementation;

/// <summary>The registry behind <see cref="QConfigs"/>.</summary>
/// <remarks>It writes straight to the engine log, because the framework's logger needs a config itself.</remarks>
public sealed class ConfigsModel : IConfigsModel, IDisposable
{
    private const string className = nameof(ConfigsModel);
    private const string configsPathInfo = $"content/{QConfigs.CONFIGS_FOLDER}";

    /// <summary>
    /// Keeps insertion order, so GetConfigsByBaseClass returns classes in the order they were first
    /// registered. A list can be left empty when TryRemoveConfig takes its last entry, which is why
    /// HasConfig counts entries instead of testing for the key.
    /// </summary>
    private OrderedDictionary<Type, List<AbstractConfig>> configMap = [];

    public static event Action? OnConfigReloadRequired;

    /// <summary>
    /// Only an asset that says false disables loading: a null from TryLoad does not match the
    /// pattern, so a game without the asset gets true.
    /// </summary>
    public bool IsAutoInitEnabled =>
        Assets.TryLoad<ConfigsInitializationConfig>($"{QConfigs.CONFIGS_FOLDER}/{ConfigsInitializationConfig.NAME}")
            is not { AutoInit: false };

    /// <summary>Makes every registry forget the configs added at run time.</summary>
    public static void RequireReload() => OnConfigReloadRequired?.Invoke();

    public void Initialize()
    {
        Log.Info($"[{className}] Initializing");
        if (IsAutoInitEnabled)
            BuildMap();
        else
            Log.Info($"[{className}] AutoInit is disabled");
        // Subscribed in both cases, so RequireReload loads the assets even when AutoInit is off.
        // The static event keeps this model reachable until Dispose.
        OnConfigReloadRequired += BuildMap;
    }

    public void Dispose() => OnConfigReloadRequired -= BuildMap;

    public T? GetConfig<T>() where T : AbstractConfig
    {
        if (!HasConfig<T>())
            return ReportMissing<T>();

        // HasConfig has just shown that the key exists and its list is not empty, so neither this
        // index nor configs[0] can fail.
        var configs = configMap[typeof(T)];
        if (configs.Count > 1)
            Log.Warning($"[{className}] More than one occurrence of config with type: {typeof(T).Name}");
        return (T)configs[0];
    }

    public T? GetConfig<T>(string configId) where T : AbstractConfig
    {
        if (!configMap.TryGetValue(typeof(T), out var configs))
            return ReportMissing<T>();

        var matches = configs.FindAll(config => config.ConfigId == configId);
        if (matches.Count == 0)
            Log.Error($"[{className}] Config with type: {typeof(T).Name} and configId: {configId} not found.");
        else if (matches.Count > 1)
            Log.Warning($"[{className}] Multiple configs with same configID: {configId}");
        // With duplicates the last one registered wins; with no match this is null. Duplicates can
        // come from BuildMap, which does not compare ids as AddConfig does.
        return (T?)matches.LastOrDefault();
    }

    public bool HasConfig<T>() where T : AbstractConfig => Registered<T>().Count > 0;

    public bool HasConfig<T>(string configId) where T : AbstractConfig =>
        Registered<T>().Exists(config => config.ConfigId == configId);

    public IEnumerable<T> GetConfigs<T>() where T : AbstractConfig
    {
        if (!HasConfig<T>())
            Log.Error($"[{className}] Configs of type: {typeof(T).Name} not found.");
        // The cast runs lazily over the registered list, so changing that list in the middle of an
        // enumeration makes the enumeration throw.
        return Registered<T>().Select(config => (T)config);
    }

    public List<T> GetConfigsByBaseClass<T>() where T : AbstractConfig =>
        [.. configMap.Where(entry => entry.Key.IsAssignableTo(typeof(T))).SelectMany(entry => entry.Value).Cast<T>()];

    public void AddConfig<T>(T config) where T : AbstractConfig => AddConfig(config, typeof(T));

    /// <summary>
    /// The type must be one that the config can be cast to, because the lookups cast each entry to
    /// the class they were asked for.
    /// </summary>
    public void AddConfig<T>(T config, Type type) where T : AbstractConfig
    {
        var configs = ListFor(type);
        var index = configs.FindIndex(other => other.ConfigId == config.ConfigId);
        if (index < 0)
        {
            configs.Add(config);
            return;
        }

        Log.Warning($"[{className}] Config with type: {type.Name} and configId: {config.ConfigId} "
            + "already found in config map. Replacing.");
        // The replacement takes the old slot, so the order that GetConfig relies on for its first
        // entry does not change.
        configs[index] = config;
    }

    public void AddConfigs<T>(IEnumerable<T> configs) where T : AbstractConfig
    {
        foreach (var config in configs)
            AddConfig(config);
    }

    public void AddConfigsByOwnTypes<T>(IEnumerable<T> configs) where T : AbstractConfig
    {
        // Uses the runtime class as the key, whereas AddConfigs files everything under the static
        // type T, where a lookup by the concrete class would miss it.
        foreach (var config in configs)
            AddConfig(config, config.GetType());
    }

    public bool TryRemoveConfig<T>(string configId) where T : AbstractConfig =>
        Registered<T>().RemoveAll(config => config.ConfigId == configId) > 0;

    public bool TryRemoveConfigs<T>() where T : AbstractConfig => configMap.Remove(typeof(T));

    public void ResetConfigs() => GetConfigsByBaseClass<AbstractConfig>().ForEach(config => config.ResetOnChanged());

    private void BuildMap()
    {
        var configs = Assets.LoadAll<AbstractConfig>(QConfigs.CONFIGS_FOLDER);
        Log.Info($"[{className}] Found {configs.Count} configs in '{configsPathInfo}' folder.");
        configMap = [];
        foreach (var config in configs)
        {
            // Registered before it is validated, so a ValidateConfig that queries the registry
            // finds this config and those loaded before it.
            ListFor(config.GetType()).Add(config);
            config.ValidateConfig();
        }
    }

    /// <summary>
    /// For an unknown class this is a new list that the map does not hold: fine for reading or
    /// removing, but an addition would be lost. ListFor stores the list it creates.
    /// </summary>
    private List<AbstractConfig> Registered<T>() => configMap.GetValueOrDefault(typeof(T)) ?? [];

    private List<AbstractConfig> ListFor(Type type) => configMap.GetValueOrDefault(type) ?? (configMap[type] = []);

    private static T? ReportMissing<T>() where T : AbstractConfig
    {
        Log.Error($"[{className}] Config of type: {typeof(T).Name} not found.");
        return null;
    }
}
