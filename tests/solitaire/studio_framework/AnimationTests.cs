/*
 * Checks show and hide animations on a panel, a canvas group fade, and the easing curves. The
 * panel starts inactive and stretched over its canvas, and animation tests add a provider to it
 * and let app time run. The curve tests need no time: they call Interpolate directly and compare
 * ends, symmetry and fixed values.
 */
using Oakline.Interaction;
using Oakline.Utils;
using Verd;

namespace Solitaire.Game.Tests.Studio;

public sealed class AnimationTests : IDisposable
{
    private readonly TestApp _app = StudioApp.Launch();
    private readonly UiObject _panel;

    public AnimationTests() => _panel = Canvas.AddTo(_app.Root, "Canvas").AddUi("Panel", active: false).Stretch();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(0.35f)]
    [InlineData(0)]
    public void A_window_grows_after_its_delay_and_ends_inactive_when_hidden(float duration)
    {
        // The provider itself is told not to disable the object at its end, so the panel being
        // inactive after Hide cannot come from that flag.
        var scaling = _panel.Add(
            new ScaleAnimationProvider { rect = _panel, duration = duration, disableObjectOnEnd = false });
        var window = _panel.Add(new BaseWindow { state = scaling });

        window.Show();
        _app.Run(0.08);
        Assert.Equal(Vector3.Zero, _panel.LocalScale);
        // Stopping on NaN as well keeps a bad scale, such as a division by the zero duration would
        // give, from passing as a running animation; the next comparison then reports it.
        _app.RunUntil(() => !scaling.IsPlaying || float.IsNaN(_panel.LocalScale.X));
        Assert.Equal(Vector3.One, _panel.LocalScale);

        window.Hide();
        _app.Run(0.6);
        Assert.False(_panel.IsActiveSelf);
    }

    [Fact]
    public void A_new_slide_replaces_a_running_one_and_none_outlives_its_panel()
    {
        var locker = _app.Root.AddChild("Locker", active: false);
        var slide = _panel.Add(new SlideAnimationProvider
        {
            rect = _panel,
            canvasScaler = _panel.GetAbove<Canvas>()!,
            direction = Direction.Up,
            inputLockerForAnimations = locker,
        });
        var hidings = 0;
        slide.OnHideCompleted += () => hidings++;

        slide.Hide();
        _app.Run(0.2);
        slide.Show();
        // Show takes over at once: the panel jumps to its starting place, one canvas height of
        // 1920 up, and the locker is on while it slides.
        Assert.Equal((new Vector2(0, 1920), true), (_panel.OffsetMin, locker.IsActive));
        _app.Run(0.6);
        Assert.Equal((Vector2.Zero, true, false), (_panel.OffsetMin, _panel.IsActive, locker.IsActive));

        slide.Hide();
        _panel.Destroy();
        _app.Run(0.6);
        // Neither hide came to its end: one was replaced and the other lost its panel. So no
        // completion is counted, yet the locker must be released.
        Assert.Equal((0, false), (hidings, locker.IsActive));
    }

    [Fact]
    public void A_fade_of_no_duration_arrives_even_while_time_stands_still()
    {
        var group = _app.Root.Add(new UiGroup());

        // No step follows, so the value has to be set within the starting call itself.
        group.StartRoutine(group.SetCanvasGroupAlpha(0.25f, duration: 0));

        Assert.Equal(0.25f, group.Alpha);
    }

    [Fact]
    public void Every_curve_runs_from_nought_to_one() => Assert.All(Enum.GetValues<Easings.Functions>(), curve =>
    {
        Assert.Equal(0, Easings.Interpolate(0, curve), 1e-4f);
        Assert.Equal(1, Easings.Interpolate(1, curve), 1e-4f);
    });

    [Fact]
    public void Every_family_turns_its_in_curve_round_for_out_and_halves_it_for_in_out()
    {
        var curves = Enum.GetValues<Easings.Functions>().Except([Easings.Functions.Linear])
            .ToDictionary(curve => curve.ToString());
        // The suffix has six letters. Names ending in EaseInOut do not match it, so each family is
        // listed once.
        string[] families = [.. curves.Keys.Where(name => name.EndsWith("EaseIn")).Select(name => name[..^6])];

        Assert.Equal(3 * families.Length, curves.Count);
        Assert.All(families, family =>
        {
            float In(float p) => Easings.Interpolate(p, curves[family + "EaseIn"]);
            foreach (var p in (float[])[0.1f, 0.3f, 0.5f, 0.7f, 0.9f])
            {
                Assert.Equal(1 - In(1 - p), Easings.Interpolate(p, curves[family + "EaseOut"]), 1e-5f);
                // The first half is the in curve at double speed and half height, the second its
                // mirror image. For a curve that squares its progress, 0.3 gives 0.36 / 2 = 0.18
                // and 0.7 gives 1 - 0.18 = 0.82.
                var halves = p < 0.5f ? In(2 * p) / 2 : 1 - In(2 - 2 * p) / 2;
                Assert.Equal(halves, Easings.Interpolate(p, curves[family + "EaseInOut"]), 1e-5f);
            }
        });
    }

    /// <summary>
    /// Curves are chosen by their integer value, so renumbering the enum fails here just as a
    /// changed formula does.
    /// </summary>
    [Theory]
    [InlineData(29, 0.5f, 0.71875f)]
    [InlineData(25, 0.5f, -0.375f)]
    [InlineData(23, 0.1f, 1.2270f)]
    [InlineData(18, 0.75f, 0.9330f)]
    [InlineData(31, 0.3f, 0.3f)]
    public void Curves_keep_their_numbers(int curve, float progress, float expected) =>
        Assert.Equal(expected, Easings.Interpolate(progress, (Easings.Functions)curve), 1e-3f);
}
