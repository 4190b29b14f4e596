/*
 * Checks which analytics events leave the app and with which parameters. The app runs with the
 * service framework, and its scene grants consent on loading. Events are sent directly, through
 * ready-made event methods or by a sender component on a button, and Received shows the parameters
 * of those that arrived under "tally", in order.
 */
using Oakline.Analytics;
using Oakline.Analytics.ValueMappers;
using Oakline.Interaction.PlayerPrefStorageSys;
using Quay;
using Quay.Analytics.Runtime.API;
using static Oakline.Analytics.ParameterNameSource;
using AdEvents = Verd.Events.AnalyticsEvent;

namespace Solitaire.Game.Tests.Studio;

/// <summary>
/// The test class is itself a provider of persistent parameters, so a test can register it with a
/// single call.
/// </summary>
public sealed class StudioAnalyticsTests : IDisposable, IPersistentEventsHolder
{
    private readonly TestApp _app = new TestApp(new AppDefinition
    {
        Scenes = [new SceneDefinition("Test", _ => QAnalytics.SetConsent(true))],
        Initializers = ServiceFramework.Initializers,
    }).Launch();

    public Dictionary<string, object?> GetPersistentEvents => new() { ["sku"] = "s" };

    /// <summary>
    /// Quotes are stripped so that the expected strings stay readable. It is evaluated anew at each
    /// use, so it has to be read after the events are sent.
    /// </summary>
    private IEnumerable<string> Received =>
        _app.ReceivedEvents("tally").Select(line => line["parameters"]!.ToJsonString().Replace("\"", ""));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void An_event_gains_the_persistent_parameters_and_a_value_and_is_dropped_if_it_repeats_a_key()
    {
        var plain = new GenericAnalyticsEvent(new() { ["name"] = "plain" });
        plain.SendEvent();
        Analytics.RegisterProviders(this);
        // The value given here stays 5; the first event had none and got 1.
        plain.Add("value", 5).SendEvent();
        // This event carries its own "sku", which collides with the provider's, so it is logged
        // and not sent.
        new GenericAnalyticsEvent(new() { ["name"] = "clash", ["sku"] = "mine" }).SendEvent();

        Assert.Equal(["{name:plain,value:1}", "{name:plain,value:5,sku:s}"], Received);
        Assert.Contains("Event Sending Error: Name: clash", _app.LogLines);
    }

    [Fact]
    public void Ad_events_are_sent_whole_without_a_provider_and_rater_events_only_by_their_caller()
    {
        // Created first but expected last, which shows that this method only builds the event,
        // while the two video calls send theirs at once.
        var never = AdEvents.GetRaterStartClickEvent(false);
        AdEvents.VideoStartedEvent("splash", null, "id", 12);
        AdEvents.OverdueSplashFetchEvent("splash", null, 34);
        never.SendEvent();

        Assert.Equal(
            [
                "{st1:monetization,st2:splash,st3:,name:video_started,funnel_instance_id:id,fetch_time:12,value:1}",
                "{st1:monetization,st2:splash,name:video_overdue,video_fetch_time:34,value:1}",
                "{st1:menu,st2:rate_us,name:rate_us_never,value:1}",
            ],
            Received);
    }

    [Theory]
    [InlineData(true, "{name:Send,on:False,volume:-2,sound:false,other:n/a,value:1}")]
    [InlineData(false, "{name:Send,on:True,volume:2,sound:true,other:n/a,value:1}")]
    public void A_sender_gathers_its_parameters_at_creation_or_at_each_click(bool atCreation, string expected)
    {
        var (volume, sound) = (PlayerPrefKey.Named("volume"), PlayerPrefKey.Named("sound"));
        // The object stays inactive while it is put together, so the sender does not awake before
        // its parameter components and their values are in place.
        var owner = Canvas.AddTo(_app.Root, "Canvas").AddUi("Send", active: false);
        var button = owner.Add(new Button());
        owner.Add(new AnalyticsEventSender { integrateWithButton = true, aggregateOnAwake = atCreation });
        owner.Add(new NameEventParams { key = Named("name") });
        var child = owner.AddUi("Child");
        var toggle = child.Add(new Toggle());
        var setting = child.Add(new PlayerPrefValueProvider { key = sound });
        setting.mapper.source = child.Add(new BoolValueMapper());
        child.Add(new ToggleEventParams { key = Named("on") });
        child.Add(new PlayerPrefsEventParams { key = Named("volume"), value = volume, isFloat = true });
        child.Add(new ProvidedEventParams { key = Named("sound"), valueGetter = { source = setting } });
        // Has no source for its value, which is reported as "n/a".
        child.Add(new ProvidedEventParams { key = Named("other") });
        // Expected as -2, so the fraction is cut off; rounding down would give -3.
        volume.SetFloatValue = -2.9f;
        // The sender awakes here. If it gathers now, it keeps off, -2 and false; otherwise it
        // reads the values set below at the click, where the stored 3 counts as true.
        owner.SetActive(true);

        (toggle.IsOn, volume.SetFloatValue, sound.SetIntValue) = (true, 2.9f, 3);
        button.Submit();

        Assert.Equal([expected], Received);
    }
}
