/*
 * Checks which analytics events reach the three services, in what form, and what consent changes.
 * The test runner builds a new instance for each test, so each gets its own running application
 * from the field and disposes of it afterwards. Events go in through QAnalytics, or through a
 * separate AnalyticsModel where a test needs one service alone. The results are read back per
 * service with ReceivedEvents and ReceivedEventNames.
 */
using System.Globalization;
using Quay.Analytics.Runtime.API;
using Quay.Analytics.Runtime.Implementation;
using Quay.AnalyticsAppsFlyer.Runtime.API;
using Quay.AnalyticsFirebase.Runtime.Implementation;
using Quay.AnalyticsTally.Runtime.API;
using Quay.AnalyticsTally.Runtime.Implementation;
using Quay.Utils.Runtime.Configs.API;
using Solitaire.Platform.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestApp _app = FrameworkApp.Start();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Events_wait_for_consent_and_then_reach_each_service_once_and_in_order()
    {
        Send("first");
        // Addressed by name, so only firebase may list it later; the unregistered name must do no
        // harm.
        QAnalytics.LogEvent(AnalyticsEvent.Create("milestone"), "firebase", "unknown");
        Send("second");
        _app.Run(1);
        // Even after a second of frames, nothing may be on disk and no user id may exist before
        // consent.
        Assert.False(Directory.Exists(_app.DataFile("analytics")));
        Assert.Equal("", QAnalyticsTally.UserId);

        QAnalytics.SetConsent(true);
        _app.Step();
        Assert.Equal(InstallType.Organic, QAnalyticsAppsFlyer.InstallType);
        var userId = QAnalyticsTally.UserId;
        // Consent is not given again after this, so "third" arrives only if the choice was kept.
        // The lists below also show that a relaunch does not send the earlier events twice.
        _app.Relaunch();
        Send("third");
        _app.Step();

        Assert.Equal(["first", "milestone", "second", "third"], _app.ReceivedEventNames("firebase"));
        Assert.Equal(["first", "second", "third"], _app.ReceivedEventNames("apps_flyer"));
        Assert.Equal(["first", "second", "third"], _app.ReceivedEventNames("tally"));
        Assert.Equal((32, userId), (userId.Length, QAnalyticsTally.UserId));
    }

    [Fact]
    public void A_service_that_reports_its_start_twice_gets_the_waiting_events_once()
    {
        var model = new AnalyticsModel();
        model.TryRegisterService(new FirebaseAnalyticsService());
        model.LogEvent(AnalyticsEvent.Create("waiting"));
        QAnalytics.SetConsent(true);

        model.CollectSensitiveData(true);
        // The service has already started in the call above, so this is a second report of
        // success, and it must not send the waiting event again.
        model.CompleteServiceInitialization("firebase", true);

        Assert.Equal(["waiting"], _app.ReceivedEventNames("firebase"));
    }

    [Fact]
    public void A_service_that_does_not_start_keeps_only_its_latest_events_and_says_so_once()
    {
        var model = new AnalyticsModel();
        model.TryRegisterService(new FirebaseAnalyticsService());
        // Five more than the cache holds, so e0 to e4 are dropped and the rest, from e5 on, arrive
        // in order. Five losses must still give a single log line.
        var sent = Enumerable.Range(0, AnalyticsModel.CACHE_LIMIT + 5).Select(i => $"e{i}").ToList();
        sent.ForEach(name => model.LogEvent(AnalyticsEvent.Create(name)));

        QAnalytics.SetConsent(true);
        model.CollectSensitiveData(true);

        Assert.Equal(sent[5..], _app.ReceivedEventNames("firebase"));
        Assert.Single(_app.LogLines, line => line.Contains("oldest", StringComparison.Ordinal));
    }

    [Fact]
    public void A_refusal_leaves_only_anonymous_business_events()
    {
        Send("event");
        QAnalytics.SetConsent(false);

        Assert.Empty(_app.ReceivedEvents("firebase").Concat(_app.ReceivedEvents("apps_flyer")));
        // The event was sent before the refusal, yet it still reaches tally, without a user.
        Assert.Null(Assert.Single(_app.ReceivedEvents("tally"))["user"]);
    }

    /// <summary>
    /// The same event in three forms. Firebase gets the boolean as the text "True", tally keeps it
    /// as a boolean, and apps_flyer gets text throughout, under another event name and with 150
    /// cents added as a revenue of "1.50". The null parameter is left out of all three.
    /// </summary>
    [Theory]
    [InlineData("firebase", "sale", """{"name":"sale","value":7,"f":1.5,"d":2.0,"b":"True","l":9,"cents":150}""")]
    [InlineData("tally", "sale", """{"name":"sale","value":7,"f":1.5,"d":2.0,"b":true,"l":9,"cents":150}""")]
    [InlineData("apps_flyer", "af_purchase", """{"name":"sale","value":"7","f":"1.5","d":"2","b":"True","l":"9","""
        + """
        "cents":"150","af_revenue":"1.50","af_currency":"USD"}
        """)]
    public void Each_service_gets_every_value_in_its_form_in_any_locale(string service, string name, string json)
    {
        var culture = CultureInfo.CurrentCulture;
        // With a decimal comma, a service that formats by the current culture would write "1,5"
        // and fail.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        QAnalytics.SetConsent(true);

        QAnalytics.LogMonetizationEvent(AnalyticsMonetizationEvent.Create(
            new Dictionary<string, object?>
            {
                ["name"] = "sale",
                ["value"] = 7u,
                ["none"] = null,
                ["f"] = 1.5f,
                ["d"] = 2.0,
                ["b"] = true,
                ["l"] = 9L,
            },
            cents: 150));
        // Put back before the assertions, so that a failing one does not leave the comma behind.
        CultureInfo.CurrentCulture = culture;

        var received = Assert.Single(_app.ReceivedEvents(service));
        Assert.Equal((name, json), ((string?)received["name"], received["parameters"]!.ToJsonString()));
    }

    [Fact]
    public void An_event_over_the_cap_loses_its_last_unprotected_parameters()
    {
        QAnalytics.SetConsent(true);
        var large = AnalyticsEvent.Create("large")!;
        for (var i = 1; i <= 27; i++)
            large.Parameter($"p{i}", i);

        // Name, p1 to p27, st1 and value make 30 parameters, and 25 are received. The five lost
        // are p23 to p27, not st1 and value, although those were added last. The event object
        // itself keeps all 30.
        QAnalytics.LogEvent(large.ST1("category").Value(3), "firebase");

        var keys = _app.ReceivedEvents("firebase")[0]["parameters"]!.AsObject().Select(entry => entry.Key);
        Assert.Equal(["name", .. Enumerable.Range(1, 22).Select(i => $"p{i}"), "st1", "value"], keys);
        Assert.Equal(30, large.EventData.Count);
    }

    [Fact]
    public void Invalid_events_and_parameters_are_refused()
    {
        QAnalytics.SetConsent(true);

        // The first three are refused whole: an empty name, a name that is a number, and cents
        // given as a long.
        Send("");
        QAnalytics.LogEvent(new Dictionary<string, object?> { ["name"] = 5 });
        QAnalytics.LogMonetizationEvent(new Dictionary<string, object?> { ["name"] = "wide", ["cents"] = 5L });
        // Here only the parameters are refused, an empty text, a null and a fractional value, and
        // the event still arrives with its name.
        QAnalytics.LogEvent(AnalyticsEvent.Create("kept")!.ST1("").ST2(null).Parameter("value", 0.5));

        Assert.Equal("""{"name":"kept"}""", Assert.Single(_app.ReceivedEvents("tally"))["parameters"]!.ToJsonString());
    }

    [Fact]
    public void A_service_with_a_bad_config_fails_alone()
    {
        QConfigs.GetConfig<TallyAnalyticsConfig>()!.ApplyJson("""{"projectName": "FIVE5"}""");
        List<(string, bool)> starts = [];
        // Subscribed before consent, because consent starts the services and the results are read
        // straight after it, with no frame in between.
        QAnalytics.OnServiceInitializationComplete += (name, success) => starts.Add((name, success));

        QAnalytics.SetConsent(true);

        Assert.Equal([("firebase", true), ("apps_flyer", true), ("tally", false)], starts);
    }

    [Fact]
    public void An_event_file_is_bounded_and_keeps_the_latest_events()
    {
        QAnalytics.SetConsent(true);

        // About four million characters in all. Every file must stay within the limit, and the
        // newest event must survive whatever is discarded.
        for (var i = 0; i < 40; i++)
            QAnalytics.LogEvent(AnalyticsEvent.Create($"e{i}")!.ST1(new string('x', 100_000)), "tally");

        Assert.All(Directory.GetFiles(_app.DataFile("analytics")),
            file => Assert.InRange(new FileInfo(file).Length, 1, EventFile.LargestSize));
        Assert.Equal("e39", _app.ReceivedEventNames("tally")[^1]);
    }

    /// <summary>
    /// Names no service, so the event is meant for all that are registered.
    /// </summary>
    private static void Send(string name) => QAnalytics.LogEvent(AnalyticsEvent.Create(name));
}
