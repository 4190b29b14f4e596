/*
 * Checks separate helpers: the stored form of types, font sizes by window shape, safe area anchors
 * and the debug overlay. The tests share no state, and those that need a scene launch their own
 * app.
 */
using Oakline.Debugging;
using Oakline.Utils;
using Oakline.Utils.UI;

namespace Solitaire.Game.Tests.Studio;

public sealed class UtilityTests
{
    /// <summary>
    /// The first byte is 255 for null, 0 for a type without type arguments and 2 for the dictionary
    /// with its two.
    /// </summary>
    [Theory]
    [InlineData(null, 255)]
    [InlineData(typeof(IDynamicEnumEntry), 0)]
    [InlineData(typeof(Dictionary<string, List<int>>), 2)]
    public void A_type_survives_its_stored_form(Type? type, byte firstByte)
    {
        var data = new SerializableType(type).data;

        // The bytes go into an instance made from null, so the type that comes back can only stem
        // from them.
        Assert.Equal((firstByte, type), (data[0], new SerializableType(null) { data = data }.type));
    }

    [Fact]
    public void A_stored_type_that_is_foreign_or_nested_without_end_is_refused()
    {
        // Wraps int in List<> fifty times, which gives a valid type that is merely nested too
        // deeply.
        var nested = Enumerable.Range(0, 50)
            .Aggregate(typeof(int), (inner, _) => typeof(List<>).MakeGenericType(inner));

        Assert.All([typeof(System.Diagnostics.Process), nested], type => Assert.Throws<InvalidDataException>(
            () => new SerializableType(null) { data = new SerializableType(type).data }));
    }

    /// <summary>
    /// 900 / 600 is 1.5, below every row, so the first one holds; 960 / 540 is about 1.78 and
    /// passes 1.7; 960 / 480 is exactly 2 and reaches the last.
    /// </summary>
    [Theory]
    [InlineData(600, 900, 10)]
    [InlineData(540, 960, 20)]
    [InlineData(480, 960, 30)]
    public void A_font_size_follows_the_shape_of_the_window(int width, int height, float expected)
    {
        using var app = StudioApp.Launch();
        var label = Canvas.AddTo(app.Root, "Canvas").Add(new Label());
        label.Owner.Add(new AspectRatioFontSizeChanger
        {
            fontSizes = new() { fontSizes = [Row(10, from: 1.6f), Row(20, from: 1.7f), Row(30, from: 2)] },
        });

        app.Resize(width, height);

        Assert.Equal(expected, label.FontSize);

        static AspectRatioFontSize Row(float size, float from) => new() { fontSize = size, minimalAspectRatio = from };
    }

    [Fact]
    public void A_safe_area_becomes_anchors_on_the_axes_that_follow_it()
    {
        using var app = StudioApp.Launch();
        var panel = Canvas.AddTo(app.Root, "Canvas").AddUi("Panel");

        panel.Add(new SafeArea { ConformX = false }).ApplySafeArea(new Rect(54, 96, 432, 768));

        // On a height of 960 the area runs from 96 / 960 = 0.1 to (96 + 768) / 960 = 0.9. ConformX
        // is off, so x keeps the full range from 0 to 1.
        Assert.Equal((new Vector2(0, 0.1f), new Vector2(1, 0.9f)), (panel.AnchorMin, panel.AnchorMax));
    }

    [Fact]
    public void A_debug_action_is_offered_once_and_only_in_a_debug_build()
    {
        using var app = StudioApp.Launch(DebugOverlay.Install);
        var runs = 0;
        void Run() => runs++;
        OLDebug.AddPersistentMethod(Run, "Run");
        // The same method under the same name must not yield a second button, which the clicks
        // below would run as well.
        OLDebug.AddPersistentMethod(Run, "Run");

        app.PressKey(Key.F12);
        Scenes.FindAll<Button>().ForEach(button => app.Click(button.Ui));
        app.SavePicture("debug_overlay");

        // The count is 0 in other builds, where the key must not bring up a button that runs the
        // action.
        Assert.Equal(App.IsDebugBuild ? 1 : 0, runs);
    }
}
