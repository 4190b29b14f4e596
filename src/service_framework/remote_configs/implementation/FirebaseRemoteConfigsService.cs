/*
 * Answers queries from fetchedDict, which is filled from the preferences cache while Firebase is
 * still starting and from the cloud's active values once it is up. Fetch downloads,
 * HandleFetchCompleted activates what came, and success refills the dictionary, raises
 * OnFetchComplete and rewrites the cache. An error, a cancellation and a fetch without anything
 * new all end in OnFetchFailed.
 */
using Quay.InitFirebase;
using Quay.RemoteConfigs;
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform.Cloud;

namespace Quay.RemoteConfigsFirebase;

/// <summary>Serves the cloud's active values, and until the cloud app is up those cached by the last fetch.</summary>
public sealed class FirebaseRemoteConfigsService : BaseRemoteService
{
    private const string NOTHING_FETCHED =
        "There is no error but nothing was fetched. Probably 'Fetch' was called before the previously cached data "
        + "expired. Check 'CacheExpirationInSeconds' field in 'FirebaseRemoteConfigsConfig'";

    private static readonly QLogPrefix logPrefix = new("FirebaseRemoteConfigsService");

    private readonly FirebaseRemoteConfigsConfig config;
    private readonly FirebaseRemoteConfigsCacheService remoteConfigsCacheService = new();
    /// <summary>
    /// CreateFetchedDict refills it in place, so a dictionary handed out by GetConfigJSONs then
    /// changes too.
    /// </summary>
    private Dictionary<string, string> fetchedDict = [];

    public FirebaseRemoteConfigsService(FirebaseRemoteConfigsConfig config)
    {
        this.config = config;
        if (QInitFirebase.IsInitialized)
        {
            // Nobody can have subscribed to OnInitComplete inside the constructor, so
            // QRemoteConfigs tests IsInitialized when it registers the service.
            FinishInitialization();
            return;
        }

        // Subscribed before the start is asked for, so an outcome reported during that call is not
        // missed.
        QInitFirebase.OnInitializationFailure += OnFirebaseInitFail;
        QInitFirebase.OnInitializationSuccess += OnFirebaseInitSuccess;
        QInitFirebase.InitUnlessManual();
        CreateFetchedDictFromCache();
    }

    public override event Action? OnInitComplete;
    public override event Action? OnFetchComplete;
    public override event Action? OnFetchFailed;

    public override bool IsInitialized => QInitFirebase.IsInitialized;

    private static RemoteValues Remote => CloudApp.Default.RemoteValues;

    public override void Fetch()
    {
        if (!IsInitialized)
        {
            QLog.LogWarning(logPrefix, "Firebase RemoteConfig is not initialized yet.");
            return;
        }

        QLog.Log(logPrefix, "Fetch started.");
        // Values younger than this span, 3600 seconds unless configured otherwise, are not fetched
        // again.
        var fetch = Remote.FetchAsync(TimeSpan.FromSeconds(config.CacheExpirationInSeconds));

        // Without a source, or with values still fresh, there is nothing to wait for, and the launch waits on this.
        if (fetch.IsCompleted)
            HandleFetchCompleted(fetch);
        else
            MainThread.WhenDone(fetch, HandleFetchCompleted);
    }

    public override Dictionary<string, string> GetConfigJSONs() => fetchedDict;

    public override string GetConfigJSON(string configId) => fetchedDict.GetValueOrDefault(configId, "");

    public override void ApplyConfig<T>(ref T config)
    {
        // A config without a remote value keeps the fields it has.
        if (fetchedDict.TryGetValue(config.ConfigId, out var json))
            config.ApplyJson(json);
    }

    /// <summary>
    /// The order matters: a cancelled task carries no exception and falls to the second case, and a
    /// task that ended well reaches the last.
    /// </summary>
    private static string FailureReason(Task fetchTask) => fetchTask switch
    {
        { Exception: { } exception } => FirebaseUtils.GetFullErrorMessage(exception),
        { IsCanceled: true } => "Fetch task was cancelled",
        { IsFaulted: true } => "Unknown error",
        _ => NOTHING_FETCHED,
    };

    private void OnFirebaseInitSuccess()
    {
        // Unsubscribed first, so a repeated success cannot initialize the service twice.
        QInitFirebase.OnInitializationFailure -= OnFirebaseInitFail;
        QInitFirebase.OnInitializationSuccess -= OnFirebaseInitSuccess;
        FinishInitialization();
    }

    // The subscriptions stay, so that a later start of the cloud app still completes this one.
    private void OnFirebaseInitFail() => QLog.LogWarning(
        logPrefix, "Firebase Init failed. Something went wrong. Please address console logs for more info.");

    private void FinishInitialization()
    {
        // The values must be in place before the event, since handlers may apply configs at once.
        CreateFetchedDict();
        QLog.Log(logPrefix, "Service initialized");
        OnInitComplete?.Invoke();
    }

    private void CreateFetchedDictFromCache() => fetchedDict = remoteConfigsCacheService.ReadAllConfigs();

    private void CreateFetchedDict()
    {
        // Without this, keys that the cloud has dropped would live on.
        fetchedDict.Clear();
        foreach (var key in Remote.Keys)
            fetchedDict[key] = Remote.GetValue(key);
    }

    private void HandleFetchCompleted(Task fetchTask)
    {
        // Activation decides the outcome, not the state of the task, which only supplies the
        // reason for the warning.
        if (TryActivateFetchedConfig())
        {
            QLog.Log(logPrefix, "Fetch completed.");
            FinalizeFetchCompleted();
            return;
        }

        QLog.LogWarning(logPrefix, "Fetch failed. " + FailureReason(fetchTask));
        OnFetchFailed?.Invoke();
    }

    private bool TryActivateFetchedConfig()
    {
        // On false the dictionary stays untouched, so the former values remain in force.
        if (!Remote.ActivateFetched())
            return false;

        CreateFetchedDict();
        return true;
    }

    private void FinalizeFetchCompleted()
    {
        // Handlers already see the new values here; the cache written afterwards serves a later
        // launch.
        OnFetchComplete?.Invoke();
        SaveCache();
    }

    private void SaveCache()
    {
        // Clearing comes first so that keys missing from the new values leave the index.
        remoteConfigsCacheService.ClearCache();
        foreach (var (key, value) in fetchedDict)
            remoteConfigsCacheService.CacheConfig(key, value);
    }
}
