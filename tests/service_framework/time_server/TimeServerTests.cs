/*
 * Runs the time server client against a loopback server: the offset it learns, its retry rhythm,
 * its connection checks and where its token may go. `Start` is used where the first request should
 * be over, and `FrameworkApp.Launch` where a test needs it still in flight. Delays are measured on
 * the app's own clock by running the app until the next request is pending.
 */
using Quay.TimeServer.Runtime.API;
using Quay.TimeServer.Runtime.Config;
using Quay.Utils.Runtime.Configs.API;

public sealed class TimeServerTests : IDisposable
{
    private const string Token = "Zq81kdPw00aaBB77";
    /// <summary>
    /// The app's clock stands at this timestamp, which is why an answer of `Noon + 10` gives a
    /// difference of 10.
    /// </summary>
    private const long Noon = 1773144000;

    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void An_answer_sets_an_offset_that_outlasts_the_run()
    {
        // The space and the line break around the number must not spoil the parsing.
        _server.Answer($" {Noon + 10}\n");
        using var app = Start();

        var request = Assert.Single(_server.Requests);
        Assert.Equal("GET /prod/api/1/client/time HTTP/1.1", request[0]);
        Assert.Contains($"Authorization: {Token}", request);
        Assert.Equal(10, Preferences.GetFloat("TimeServerDiff"));
        Assert.Equal((Noon + 10, true), (QTimeServer.GetSecureTime(out var isSecure), isSecure));

        _server.Dispose();
        app.Relaunch();
        app.FinishRequests();
        // The stored offset still corrects the time after the relaunch, but without an answer in
        // this run it no longer counts as secure.
        Assert.Equal((Noon + 10, false), (QTimeServer.GetSecureTime(out isSecure), isSecure));
        Assert.False(QTimeServer.CachedInternetConnectionStatus());
        Assert.True(app.HasLogged("Error (0) server connection"));
        Assert.False(app.HasLogged(Token));
    }

    [Theory]
    [InlineData(503, "", "Error (503) server connection")]
    [InlineData(200, "noon", "Error parsing server date")]
    public void A_useless_answer_is_a_connection_and_is_retried_ever_slower(int status, string body, string line)
    {
        _server.Answer(body, status);
        using var app = Start();

        var delays = Enumerable.Range(0, 16).Select(_ => SecondsToNextRequest(app)).ToList();

        // Nine waits of 2 seconds, five of 5, then 15 each. Even a useless answer proves that
        // there is a connection.
        Assert.Equal([.. Enumerable.Repeat(2, 9), .. Enumerable.Repeat(5, 5), 15, 15], delays);
        Assert.True(QTimeServer.CachedInternetConnectionStatus());
        Assert.True(app.HasLogged(line));

        _server.Answer($"{Noon}");
        SecondsToNextRequest(app);
        _server.Answer(body, status);
        // The first of these waits follows the good answer and ends in a new failure. The second
        // is the wait after that failure, and it is back at 2 seconds.
        Assert.Equal(2, Enumerable.Range(0, 2).Select(_ => SecondsToNextRequest(app)).ToList()[1]);
    }

    [Fact]
    public void Every_check_is_answered_once_even_if_another_throws_or_starts_it()
    {
        using var app = FrameworkApp.Start();
        List<string> answers = [];

        QTimeServer.CheckInternetConnection(_ => throw new InvalidOperationException());
        QTimeServer.CheckInternetConnection(outer =>
        {
            answers.Add($"outer {outer}");
            // A check started from within an answer must get its own answer, and must not repeat
            // the outer one.
            QTimeServer.CheckInternetConnection(inner => answers.Add($"inner {inner}"));
        });

        Assert.Single(app.CatchLoggedExceptions(() => app.Run(3)));
        Assert.Equal(["outer True", "inner True"], answers);
        Assert.True(QTimeServer.CachedInternetConnectionStatus());
    }

    [Fact]
    public void A_check_does_not_wait_long_for_a_silent_server()
    {
        using var app = FrameworkApp.Launch(Settings(_server.Host));
        List<bool> answers = [];

        QTimeServer.CheckInternetConnection(answers.Add);
        // The server was given no answer to send, so false can only come from the check giving up
        // within 2.1 seconds.
        app.Run(2.1);

        Assert.Equal([false], answers);
    }

    [Fact]
    public void An_answer_that_arrives_after_the_focus_was_lost_is_asked_for_again()
    {
        _server.Answer($"{Noon}");
        using var app = FrameworkApp.Launch(Settings(_server.Host));

        // Focus is lost while the first request is in flight, so its answer is not relied on and a
        // second request follows.
        app.Send(new HostEvent.FocusChanged(false));
        app.FinishRequests();

        Assert.Equal(2, _server.Requests.Count);
    }

    [Fact]
    public void The_token_leaves_the_machine_only_over_https_and_only_for_the_host_of_the_settings()
    {
        using (var app = FrameworkApp.Start(Settings("http://time.example.com")))
            Assert.True(app.HasLogged("over https only"));

        using var other = TestApp.LaunchEmpty().WriteSettings(Settings("time.example.com"));
        var config = QConfigs.GetConfig<TimeServerConfig>()!;
        // Applied JSON may tune the config but not redirect it: the address still comes from the
        // settings, with https added to the bare host.
        config.ApplyJson("""{"host": "elsewhere", "ServerUrl": "https://elsewhere"}""");
        Assert.Equal("https://time.example.com/prod/api/1/client/time", config.ServerUrl);
    }

    private static string Settings(string host) =>
        $$$"""{"timeServer": {"host": "{{{host}}}", "token": "{{{Token}}}"}}""";

    private TestApp Start() => FrameworkApp.Start(Settings(_server.Host));

    private static int SecondsToNextRequest(TestApp app)
    {
        var start = Clock.RealTime;
        // A pending task marks the next request. The limit leaves room for the long wait after a
        // good answer.
        app.RunUntil(() => MainThread.PendingTasks > 0, atMostSeconds: 301);
        app.FinishRequests();
        return (int)Math.Round(Clock.RealTime - start);
    }
}
