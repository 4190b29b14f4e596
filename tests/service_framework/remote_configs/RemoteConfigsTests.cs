/*
 * Follows remote values from a fetch, through the cache in the preferences, to the config objects
 * they overwrite. A loopback server or a local file plays the source, and `Fetch` reduces the two
 * outcome events to one nullable result. Most scenarios fetch once, relaunch with the clock moved
 * on, and fetch again to see what the cache still serves.
 */
using Quay.RemoteConfigs;
using Quay.TimeServer.Runtime.Config;
using Quay.Utils.Runtime.Configs.API;

public sealed class RemoteConfigsTests : IDisposable
{
    private const string Values = """{"TimeServerConfig": {"maxResponseTime": 9}}""";

    private readonly LoopbackServer _server = new();

    private static int TunedValue
    {
        // Fetching alone does not change the configs, so values are applied before the read. It
        // gives 9 with the remote value and 2 without it.
        get
        {
            QRemoteConfigs.ApplyAllConfigs();
            return QConfigs.GetConfig<TimeServerConfig>()!.ICMaxResponseTime;
        }
    }

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("available")]
    [InlineData("unavailable")]
    public void A_remote_value_overwrites_a_config_and_is_still_served_offline(string cloudAtRelaunch)
    {
        _server.Answer(Values);
        using var app = FrameworkApp.Start(Settings());
        Assert.True(Fetch(app));
        Assert.Equal(9, TunedValue);

        // With the server gone, the second run can take the 9 only from the cache.
        _server.Dispose();
        RelaunchLater(app.WriteSettings(Settings(cloud: cloudAtRelaunch)));

        // Accepts both a reported failure and no event at all.
        Assert.NotEqual(true, Fetch(app));
        Assert.Equal(9, TunedValue);
    }

    [Theory]
    [InlineData("""{"TimeServerConfig": {"maxRes""", 200)]
    [InlineData("[1]", 200)]
    [InlineData("{}", 500)]
    [InlineData(null, 0)]
    public void A_broken_or_missing_answer_fails_the_fetch_and_changes_nothing(string? body, int status)
    {
        _server.Answer(Values);
        using var app = FrameworkApp.Start(Settings());
        // This good fetch fills the cache that the broken answer must leave intact.
        Fetch(app);

        if (body is null)
            _server.FallSilent();
        else
            _server.Answer(body, status);
        // The short timeout ends the wait for the silent server.
        RelaunchLater(app.WriteSettings(Settings(timeout: "0.3")));

        Assert.False(Fetch(app));
        Assert.Equal(9, TunedValue);
    }

    [Fact]
    public void A_fetch_with_nothing_new_counts_as_failed_and_fresh_values_are_not_asked_for()
    {
        _server.Answer(Values);
        using var app = FrameworkApp.Start(Settings());
        Fetch(app);

        // The second fetch in the same run sends no request, so the count stays at 1. Two hours
        // later one is sent, but the same values still count as a failure.
        Assert.Equal((false, 1), (Fetch(app), _server.Requests.Count));
        RelaunchLater(app);
        Assert.Equal((false, 2), (Fetch(app), _server.Requests.Count));

        // An empty object is a valid new answer: it removes the cached values, so the config
        // returns to 2 and the index becomes empty.
        _server.Answer("{}");
        RelaunchLater(app);
        Assert.True(Fetch(app));
        Assert.Equal(2, TunedValue);
        Assert.Equal("", Preferences.GetString("RemoteConfigsFirebase.CachedConfigsKeys"));
    }

    [Fact]
    public void Without_a_source_a_fetch_succeeds_at_once()
    {
        using var app = FrameworkApp.Start();
        bool? outcome = null;
        QRemoteConfigs.OnFetchComplete += () => outcome = true;
        QRemoteConfigs.OnFetchFail += () => outcome = false;

        QRemoteConfigs.Fetch();

        Assert.True(outcome);
    }

    [Fact]
    public void Remote_keys_cannot_damage_the_cache_index_or_reach_other_preferences()
    {
        using var app = FrameworkApp.Start("""{"remoteConfig": {"source": "remote.json"}}""");
        // The key "CachedConfigsKeys" would land on the index entry itself, and the comma in
        // "b,lang" would split into two keys when the index is read. Both are dropped, while a and
        // c survive the relaunch.
        File.WriteAllText(
            app.DataFile("remote.json"), """{"a": "é", "CachedConfigsKeys": "x", "b,lang": "y", "c": {}}""");

        Assert.True(Fetch(app));

        Assert.Equal(
            "RemoteConfigsFirebase.a,RemoteConfigsFirebase.c",
            Preferences.GetString("RemoteConfigsFirebase.CachedConfigsKeys"));
        app.Relaunch();
        Assert.Equal(new() { ["a"] = "é", ["c"] = "{}" }, QRemoteConfigs.GetDictionary());
    }

    [Fact]
    public void Without_a_backend_a_fetch_fails_at_once_and_queries_are_empty()
    {
        using var app = TestApp.LaunchEmpty();

        Assert.False(Fetch(app));
        Assert.Equal("", QRemoteConfigs.GetValue("any"));
    }

    /// <summary>
    /// Returns null if neither event was raised by the time the requests are finished.
    /// </summary>
    private static bool? Fetch(TestApp app)
    {
        bool? outcome = null;
        QRemoteConfigs.OnFetchComplete += () => outcome = true;
        QRemoteConfigs.OnFetchFail += () => outcome = false;
        QRemoteConfigs.Fetch();
        app.FinishRequests();
        return outcome;
    }

    private static void RelaunchLater(TestApp app)
    {
        // The clock moves before the relaunch, so that the next run finds the cached values old
        // enough to ask again.
        app.Host.Clock.Advance(TimeSpan.FromHours(2));
        app.Relaunch();
        app.FinishRequests();
    }

    private string Settings(string cloud = "available", string timeout = "20") => $$"""
        {
          "cloud": { "status": "{{cloud}}" },
          "remoteConfig": { "source": "{{_server.Url}}/values", "timeoutSeconds": {{timeout}} }
        }
        """;
}
