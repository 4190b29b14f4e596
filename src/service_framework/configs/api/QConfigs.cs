using Quay.Utils.Runtime.Configs.Implementation;

namespace Quay.Utils.Runtime.Configs.API;

/// <summary>The application's config registry, which loads and validates every config at its first use.</summary>
public static class QConfigs
{
    public const string CONFIGS_FOLDER = "QuayConfigs";

    private static IConfigsModel? configsModel;

    public static bool IsAutoInitEnabled => Model.IsAutoInitEnabled;

    private static IConfigsModel Model => configsModel ?? CreateModel();

    public static T? GetConfig<T>() where T : AbstractConfig => Model.GetConfig<T>();
    public static T? GetConfig<T>(string configId) where T : AbstractConfig => Model.GetConfig<T>(configId);
    public static bool HasConfig<T>() where T : AbstractConfig => Model.HasConfig<T>();
    public static bool HasConfig<T>(string configId) where T : AbstractConfig => Model.HasConfig<T>(configId);
    public static IEnumerable<T> GetConfigs<T>() where T : AbstractConfig => Model.GetConfigs<T>();
    public static List<T> GetConfigsByBaseClass<T>() where T : AbstractConfig => Model.GetConfigsByBaseClass<T>();

    /// <summary>A config that an application may do without; null, silently, when there is none.</summary>
    public static T? FindConfig<T>() where T : AbstractConfig => HasConfig<T>() ? GetConfig<T>() : null;

    /// <summary>The feature's config if it exists and asks for an automatic start; else null, silently.</summary>
    public static T? GetAutoInitConfig<T>() where T : FeatureConfigBase =>
        FindConfig<T>() is { AutoInit: true } config ? config : null;

    public static void AddConfig<T>(T config) where T : AbstractConfig => Model.AddConfig(config);
    public static void AddConfig<T>(T config, Type type) where T : AbstractConfig => Model.AddConfig(config, type);
    public static void AddConfigs<T>(IEnumerable<T> configs) where T : AbstractConfig => Model.AddConfigs(configs);

    public static void AddConfigsByOwnTypes<T>(IEnumerable<T> configs) where T : AbstractConfig =>
        Model.AddConfigsByOwnTypes(configs);

    public static bool TryRemoveConfig<T>(string configId) where T : AbstractConfig =>
        Model.TryRemoveConfig<T>(configId);

    public static bool TryRemoveConfigs<T>() where T : AbstractConfig => Model.TryRemoveConfigs<T>();
    public static void ResetConfigs() => Model.ResetConfigs();

    // The model is in place before it loads, since a config that logs while it validates comes back here.
    private static ConfigsModel CreateModel()
    {
        var model = new ConfigsModel();
        configsModel = model;
        model.Initialize();
        return model;
    }
}
