/*
 * Runs one round of remote fetching and then calls back, whether or not the fetch worked.
 * Initialize fetches at once if the backend is ready; otherwise it waits for readiness and runs a
 * timer beside it. A first failure leads to a delayed second fetch, after which success and
 * failure both end in HandleFetch. Each stage begins with StopListening, so handlers and timers of
 * the stage before cannot fire into the next.
 */
using Quay.RemoteConfigs;
using Quay.Utils.Runtime;
using Quay.Utils.Runtime.Configs.API;
using QuayEXT.CrossPromo;

namespace Oakline.Splash;

/// <summary>Fetches the remote values at launch, with one retry, and applies what is served.</summary>
public sealed class ConfigLoader : Component
{
    public const float RETRY_WAIT = 0.75f;

    private readonly List<AbstractConfig> allRemotes = [];
    private Action? OnConfigLoadingFinish;
    private Routine? waiting;

    public required IReadOnlyList<AbstractConfig> adsRemotes { get; init; }
    public required IReadOnlyList<AbstractConfig> remotesToLoad { get; init; }

    /// <summary>The real seconds that the backend has to become ready, before the launch goes on without it.</summary>
    public float readyTimeout { get; init; } = 3;

    public void Initialize(Action callback)
    {
        StopListening();
        allRemotes.AddRange([.. adsRemotes, .. remotesToLoad]);
        OnConfigLoadingFinish += callback;
        QRemoteConfigs.OnFetchComplete += HandleFetch;
        QRemoteConfigs.OnFetchFail += HandleFetchFail;
        if (QRemoteConfigs.IsInitialized)
        {
            QRemoteConfigs.Fetch();
            return;
        }

        QRemoteConfigs.OnInitComplete += QRemoteConfigs.Fetch;
        waiting = CoroutineManager.StartCoroutine(GiveUpUnlessReady());
    }

    protected override void OnDestroy() => StopListening();

    private void HandleFetchFail()
    {
        // Must come before the new subscriptions, because it also removes HandleFetch from both
        // events. From here a second failure counts as completion, so there is no third fetch.
        StopListening();
        QRemoteConfigs.OnFetchComplete += HandleFetch;
        QRemoteConfigs.OnFetchFail += HandleFetch;
        waiting = CoroutineManager.StartCoroutine(DelayedFetchRoutine());
    }

    private void HandleFetch()
    {
        StopListening();
        allRemotes.ForEach(Apply);
        FinalizeConfigLoading();
    }

    private void FinalizeConfigLoading()
    {
        // Runs after the configs are applied. The callbacks are then taken out of the field before
        // they are called, so a finished round cannot call them again.
        QCrossPromo.Init();
        (var callbacks, OnConfigLoadingFinish) = (OnConfigLoadingFinish, null);
        callbacks?.Invoke();
    }

    // Remote values are cached, so one that stopped this launch would stop every later one.
    private static void Apply(AbstractConfig config)
    {
        try
        {
            QRemoteConfigs.ApplyConfig(ref config);
            config.ValidateConfig();
        }
        catch (Exception exception)
        {
            Log.Error($"[ConfigLoader] The config {config.ConfigId} is not valid: {exception.Message}");
        }
    }

    private static IEnumerator DelayedFetchRoutine()
    {
        yield return Wait.RealSeconds(RETRY_WAIT);
        QRemoteConfigs.Fetch();
    }

    private IEnumerator GiveUpUnlessReady()
    {
        yield return Wait.RealSeconds(readyTimeout);
        // If the backend became ready in time, its fetch is under way and the fetch handlers
        // finish the round; otherwise the configs are applied without a fetch.
        if (!QRemoteConfigs.IsInitialized)
            HandleFetch();
    }

    private void StopListening()
    {
        waiting?.Stop();
        QRemoteConfigs.OnInitComplete -= QRemoteConfigs.Fetch;
        QRemoteConfigs.OnFetchComplete -= HandleFetch;
        QRemoteConfigs.OnFetchFail -= HandleFetchFail;
        QRemoteConfigs.OnFetchFail -= HandleFetch;
    }
}
