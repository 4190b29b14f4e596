/*
 * Starts the whole framework with given settings text and checks its log and connection status.
 * Settings that can't be used must cost no more than one warning: the framework still comes up
 * online.
 */
using Quay.TimeServer.Runtime.API;

public sealed class SettingsTests
{
    [Fact]
    public void Without_settings_the_framework_starts_online_and_has_nothing_to_complain_about()
    {
        using var app = FrameworkApp.Start();

        Assert.True(QTimeServer.CachedInternetConnectionStatus());
        Assert.DoesNotContain(app.Host.Log, entry => entry.Level != LogLevel.Info);
    }

    /// <summary>
    /// The first text is not valid JSON, as its token lacks quotes, so only a line can be named.
    /// The others parse, but hold a wrong type, a null or an unknown key, and are named by their
    /// path.
    /// </summary>
    [Theory]
    [InlineData("""{"timeServer": {"host": "127.0.0.1:1", "token": topSecret}}""", "line 1")]
    [InlineData("""{"timeServer": {"host": "127.0.0.1:1", "token": ["topSecret"]}}""", "timeServer.token")]
    [InlineData("""{"timeServer": {"host": null, "token": "topSecret"}}""", "timeServer.host")]
    [InlineData("""{"timeServer": {"hots": "127.0.0.1:1", "token": "topSecret"}}""", "timeServer.hots")]
    public void Bad_settings_are_ignored_with_a_warning_that_says_where_and_quotes_nothing(string json, string where)
    {
        using var app = FrameworkApp.Start(json);

        Assert.True(QTimeServer.CachedInternetConnectionStatus());
        // Assert.Single fails on a second warning too, and hands back the one it found.
        Assert.Contains(where, Assert.Single(app.Host.Log, entry => entry.Level == LogLevel.Warning).Line);
        Assert.False(app.HasLogged("topSecret"));
    }
}
