/*
 * Checks how the launch waits for remote configs, using a backend that the tests drive by hand.
 * Load registers that backend and starts a ConfigLoader whose completion callback counts in
 * _finishes. BecomeReady and Answer then raise the events that a real service would raise in its
 * own time, so each test decides when the backend is ready and how a fetch ends.
 */
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;
using Oakline.Splash;
using Quay.RemoteConfigs;
using Quay.Utils.Runtime.Configs.API;

namespace Solitaire.Game.Tests.Studio;

public sealed class ConfigLoaderTests : IDisposable
{
    private readonly TestApp _app = StudioApp.Launch();
    private readonly Backend _backend = new();
    private int _finishes;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_remote_default_changes_an_unwritten_key_and_not_a_written_one_even_after_a_config_that_throws()
    {
        var (written, unwritten) = (PlayerPrefKey.Named("written"), PlayerPrefKey.Named("unwritten"));
        written.SetIntValue = 3;
        _backend.GetConfigJSONs()["DefaultsStorage"] =
            """{ "intEntries": [{ "key": "written", "value": 7 }, { "key": "unwritten", "value": 7 }] }""";
        _backend.BecomeReady();

        // The throwing config comes first, so the defaults after it are applied only if the loader
        // carries on past the exception.
        Load(new InvalidConfig(), DefaultsStorage.Instance);
        _backend.Answer(succeeds: true);

        Assert.Equal((3, 7), (DefaultsStorage.Instance.GetInt(written), DefaultsStorage.Instance.GetInt(unwritten)));
        Assert.Equal(1, _finishes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_fetch_is_retried_once_and_later_fetches_do_not_finish_the_launch_again(bool retrySucceeds)
    {
        Load();
        _backend.BecomeReady();
        _backend.Answer(succeeds: false);
        // The retry comes between 0.7 and 0.8 seconds after the failure: one fetch is counted here
        // and two after the next 0.1 seconds.
        _app.Run(0.7);
        Assert.Equal((1, 0), (_backend.Fetches, _finishes));

        _app.Run(0.1);
        _backend.Answer(retrySucceeds);
        // Another failure after the launch has finished may cause neither a third fetch nor a
        // second finish.
        _backend.Answer(succeeds: false);
        _app.Run(5);

        Assert.Equal((2, 1), (_backend.Fetches, _finishes));
    }

    [Fact]
    public void A_backend_that_is_not_ready_in_time_does_not_hold_the_launch()
    {
        Load();
        _app.RunUntil(() => _finishes == 1, atMostSeconds: 4);

        // Ready too late: the launch has already finished, so no fetch may start any more.
        _backend.BecomeReady();

        Assert.Equal(0, _backend.Fetches);
    }

    private void Load(params AbstractConfig[] configs)
    {
        // The service is registered before the loader starts, so that the loader can find it.
        QRemoteConfigs.RegisterService(_backend);
        _app.Root.Add(new ConfigLoader { adsRemotes = [], remotesToLoad = configs }).Initialize(() => _finishes++);
    }

    private sealed class InvalidConfig : AbstractConfig
    {
        public override void ValidateConfig() => throw new FormatException();
    }

    /// <summary>
    /// Only counts fetches and never answers by itself; a fetch stays open until the test calls
    /// Answer.
    /// </summary>
    private sealed class Backend : IRemoteConfigsService
    {
        private readonly Dictionary<string, string> _values = [];

        public event Action? OnInitComplete;
        public event Action? OnFetchComplete;
        public event Action? OnFetchFailed;

        public bool IsInitialized { get; private set; }
        public int Fetches { get; private set; }

        public void BecomeReady()
        {
            // Set before the event, so a handler that checks the flag already finds it true.
            IsInitialized = true;
            OnInitComplete?.Invoke();
        }

        /// <summary>
        /// Picks one of the two events and does nothing if it has no subscriber.
        /// </summary>
        public void Answer(bool succeeds) => (succeeds ? OnFetchComplete : OnFetchFailed)?.Invoke();
        public void Fetch() => Fetches++;
        /// <summary>
        /// Hands out the dictionary itself, so a test can fill in values through it.
        /// </summary>
        public Dictionary<string, string> GetConfigJSONs() => _values;
        public string GetConfigJSON(string configId) => _values.GetValueOrDefault(configId, "");
        public void ApplyConfig<T>(ref T config) where T : AbstractConfig =>
            config.ApplyJson(GetConfigJSON(config.ConfigId));
        public void ApplyAllConfigs() => throw new NotSupportedException();
    }
}
