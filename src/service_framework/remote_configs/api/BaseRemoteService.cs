/*
 * Leaves fetching and lookup to the backend and supplies only the loop that applies remote values
 * to every config QConfigs returns, through the backend's own ApplyConfig.
 */
using Quay.Utils.Runtime.Configs.API;

namespace Quay.RemoteConfigs;

/// <summary>The base of remote-configuration backends.</summary>
public abstract class BaseRemoteService : IRemoteConfigsService
{
    public abstract bool IsInitialized { get; }

    public abstract event Action? OnInitComplete;
    public abstract event Action? OnFetchComplete;
    public abstract event Action? OnFetchFailed;

    public abstract void Fetch();

    public abstract Dictionary<string, string> GetConfigJSONs();

    public abstract string GetConfigJSON(string configId);

    public abstract void ApplyConfig<T>(ref T config) where T : AbstractConfig;

    public virtual void ApplyAllConfigs()
    {
        // A ref argument needs a variable, which an array element is; a config replaced through
        // the ref would change in this array only.
        AbstractConfig[] configs = [.. QConfigs.GetConfigsByBaseClass<AbstractConfig>()];
        for (var i = 0; i < configs.Length; i++)
            ApplyConfig(ref configs[i]);
    }
}
