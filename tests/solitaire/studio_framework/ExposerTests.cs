/*
 * Checks small components that pass app events on to wired handlers, and the lookup of the country
 * code. Handlers write words into _heard, so a test can compare what fired and in which order. The
 * app launches with a Brazilian locale, which the country test depends on.
 */
using Oakline.Utils;

namespace Solitaire.Game.Tests.Studio;

public sealed class ExposerTests : IDisposable
{
    private readonly TestApp _app = StudioApp.Launch(locale: "pt_BR");
    private readonly List<string> _heard = [];

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The rows enclose an interval of five seconds. With skipFirstEvent the first loss and the
    /// return that follows it are both silent.
    /// </summary>
    [Theory]
    [InlineData(4.9, false, "lost short")]
    [InlineData(5.1, false, "lost long")]
    [InlineData(5.1, true, "")]
    public void Only_an_absence_beyond_the_interval_counts_as_long(double seconds, bool skipFirst, string expected)
    {
        Listen(new FocusExposer { skipFirstEvent = skipFirst });

        _app.Minimize();
        _app.Run(seconds);
        _app.Restore();

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void A_resume_whose_pause_was_not_heard_is_no_absence()
    {
        // With ten seconds already on the clock, an exposer that measured from zero would report a
        // long absence.
        _app.Run(10);
        _app.Minimize();
        Listen(new FocusExposer());

        _app.Restore();

        Assert.Empty(_heard);
    }

    [Fact]
    public void An_event_of_a_base_class_is_passed_on_until_the_exposer_is_destroyed()
    {
        var source = _app.Root.AddChild("Panel").Add(new Oakline.Interaction.InstantAnimationProvider());
        var exposer = _app.Root.Add(new EventExposer { targetSource = source, eventName = "OnShowCompleted" });
        exposer.OnEventFired.Wire(() => _heard.Add("shown"));

        source.Show();
        exposer.Destroy();
        source.Show();

        Assert.Single(_heard);
    }

    [Fact]
    public void The_starters_fire_once_a_frame_apart_and_remove_themselves()
    {
        // The late starter is added first, so the order heard comes from the frame in which each
        // fires and not from the order of adding.
        var (early, late) = (_app.Root.AddChild("Early"), _app.Root.AddChild("Late"));
        late.Add(new LateStarter()).OnLateStart.Wire(() => _heard.Add("late"));
        early.Add(new StartExposer { destroyOwnObject = true }).OnStartEvent.Wire(() => _heard.Add("start"));

        _app.Step(3);

        Assert.Equal(["start", "late"], _heard);
        // With destroyOwnObject the whole object goes; the late starter removes only itself and
        // leaves an empty object.
        Assert.Equal((true, false), (early.IsDestroyed, late.IsDestroyed));
        Assert.Empty(late.Components);
    }

    [Fact]
    public void The_first_known_country_is_kept()
    {
        Assert.Equal("br", CountryCodeRetriever.CountryCode);

        // Replaces the stored code, which must win over the locale after the relaunch.
        Preferences.SetString("CountryCode", "pl");
        _app.Relaunch();

        Assert.Equal("pl", CountryCodeRetriever.CountryCode);
    }

    private void Listen(FocusExposer exposer)
    {
        exposer.OnFocusLost.Wire(() => _heard.Add("lost"));
        exposer.OnFocusGained.Wire(() => _heard.Add("long"));
        exposer.OnFocusGainedNotCooldowned.Wire(() => _heard.Add("short"));
        // Added after wiring, so that no event can fire before its handler is in place.
        _app.Root.Add(exposer);
    }
}
