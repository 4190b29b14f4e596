/*
 * Holds one backend, forwards calls to it and passes its events on through static ones, so
 * subscribers need not know which backend is in place or when it changes. RegisterService connects
 * the events; until then queries give empty results and applying changes nothing.
 */
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;

namespace Quay.RemoteConfigs;

/// <summary>The facade over the one remote-configuration backend.</summary>
public static class QRemoteConfigs
{
    private static readonly QLogPrefix logPrefix = new("QRemoteConfigs");

    private static IRemoteConfigsService? remoteConfigsService;

    /// <summary>Not replayed: whoever comes late tests <see cref="IsInitialized"/> first.</summary>
    public static event Action? OnInitComplete;

    public static event Action? OnFetchComplete;
    public static event Action? OnFetchFail;

    /// <summary>
    /// Reads the field and not Service, so that asking logs no error.
    /// </summary>
    public static bool IsInitialized => remoteConfigsService?.IsInitialized ?? false;

    private static IRemoteConfigsService? Service
    {
        get
        {
            if (remoteConfigsService is null)
            {
                QLog.LogError(
                    logPrefix, "No remote config service attached. Please attach remote service to use this feature");
            }

            return remoteConfigsService;
        }
    }

    public static void RegisterService(IRemoteConfigsService configsService)
    {
        // The old backend must be detached, or its late events would still reach the subscribers.
        // Removing a handler that was not added, as OnInitComplete's may not have been, does
        // nothing.
        if (remoteConfigsService is { } previous)
        {
            previous.OnInitComplete -= HandleInitComplete;
            previous.OnFetchFailed -= HandleFetchFailed;
            previous.OnFetchComplete -= HandleFetchComplete;
        }

        remoteConfigsService = configsService;
        configsService.OnFetchFailed += HandleFetchFailed;
        configsService.OnFetchComplete += HandleFetchComplete;
        // A backend that is ready by now may have raised its event in its constructor, before
        // anyone could subscribe, so the news is passed on from here.
        if (configsService.IsInitialized)
            HandleInitComplete();
        else
            configsService.OnInitComplete += HandleInitComplete;
    }

    public static void Fetch()
    {
        // Without a backend the fetch is reported as failed, so that whoever waits for an outcome
        // gets one.
        if (Service is { } service)
            service.Fetch();
        else
            HandleFetchFailed();
    }

    /// <summary>The backend's live dictionary, not a copy.</summary>
    public static Dictionary<string, string> GetDictionary() => Service?.GetConfigJSONs() ?? [];

    /// <summary>
    /// Empty text stands both for an unknown id and for a missing backend.
    /// </summary>
    public static string GetValue(string configId) => Service?.GetConfigJSON(configId) ?? "";

    public static void ApplyConfig<T>(ref T config) where T : AbstractConfig => Service?.ApplyConfig(ref config);

    public static void ApplyAllConfigs() => Service?.ApplyAllConfigs();

    private static void HandleInitComplete()
    {
        QLog.Log(logPrefix, "RemoteConfig service initialized");
        Log.GuardEach(OnInitComplete);
    }

    private static void HandleFetchComplete() => Log.GuardEach(OnFetchComplete);

    private static void HandleFetchFailed() => Log.GuardEach(OnFetchFail);
}
