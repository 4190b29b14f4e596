using Quay.Utils.Runtime.Configs.API;

namespace Quay.RemoteConfigs;

/// <summary>A source of remote values: under a config's id, a JSON object of that config's fields.</summary>
public interface IRemoteConfigsService
{
    bool IsInitialized { get; }

    event Action? OnInitComplete;

    /// <summary>New values were fetched and are in force.</summary>
    event Action? OnFetchComplete;

    /// <summary>A fetch ended without new values.</summary>
    event Action? OnFetchFailed;

    void Fetch();

    Dictionary<string, string> GetConfigJSONs();

    /// <summary>The value under the key; empty when there is none.</summary>
    string GetConfigJSON(string configId);

    void ApplyConfig<T>(ref T config) where T : AbstractConfig;

    void ApplyAllConfigs();
}
