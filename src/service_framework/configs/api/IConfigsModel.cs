namespace Quay.Utils.Runtime.Configs.API;

/// <summary>A registry of configs, keyed by their exact class.</summary>
public interface IConfigsModel
{
    bool IsAutoInitEnabled { get; }

    /// <summary>The first config of exactly this class; null and an error line when there is none.</summary>
    T? GetConfig<T>() where T : AbstractConfig;

    /// <summary>The last config of exactly this class with the id; null and an error line when there is none.</summary>
    T? GetConfig<T>(string configId) where T : AbstractConfig;

    bool HasConfig<T>() where T : AbstractConfig;

    bool HasConfig<T>(string configId) where T : AbstractConfig;

    /// <summary>A live view of the configs of exactly this class.</summary>
    IEnumerable<T> GetConfigs<T>() where T : AbstractConfig;

    List<T> GetConfigsByBaseClass<T>() where T : AbstractConfig;

    /// <summary>Registers the config under <typeparamref name="T"/>, in place of one with the same id.</summary>
    void AddConfig<T>(T config) where T : AbstractConfig;

    void AddConfig<T>(T config, Type type) where T : AbstractConfig;

    void AddConfigs<T>(IEnumerable<T> configs) where T : AbstractConfig;

    void AddConfigsByOwnTypes<T>(IEnumerable<T> configs) where T : AbstractConfig;

    bool TryRemoveConfig<T>(string configId) where T : AbstractConfig;

    bool TryRemoveConfigs<T>() where T : AbstractConfig;

    /// <summary>Removes the change subscribers of every config.</summary>
    void ResetConfigs();
}
