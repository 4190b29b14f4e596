/*
 * The constructor builds one popup that holds a checkbox, a master toggle with its options, a
 * slider, a language dropdown and a theme button, each bound to preferences, translations or
 * colours. The tests then click and drag at the widgets' places on the screen and read the
 * preferences, captions and colours that result. The Add helpers wire up the widgets that need
 * several components. All tests use the same layout, so a change to the window affects each of
 * them.
 */
using Oakline.i18n;
using Oakline.Interaction;
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.UI;
using Oakline.Interaction.UI;
using Oakline.UUI.Colors;

namespace Solitaire.Game.Tests.Studio;

/// <summary>Drives a window of the studio's widgets and bindings by pointer.</summary>
public sealed class WidgetTests : IDisposable
{
    private readonly TestApp _app = StudioApp.Launch();
    private readonly Checkbox _checkbox;
    private readonly Toggle _master;
    private readonly ToggleGroupHandler _choices;
    private readonly Dropdown _language;
    private readonly Slider _slider;
    private readonly ThemeButton _themeButton;

    public WidgetTests()
    {
        // Must be stored before the checkbox is built, because the tests expect it to start in the
        // on state.
        Preferences.SetInt("checked", 1);
        var frame = new PopupFrame(Canvas.AddTo(_app.Root, "Canvas"), "Widgets", "common.ok");
        frame.Root.Add(new ColorMediator());
        var well = frame.Window.AddWell("Rows");
        _checkbox = AddCheckbox(well.AddWidget("Checkbox", new Button()));
        _master = well.AddToggleRow("common.later");
        _choices = AddChoices(well.AddColumn("Choices", spacing: 0));
        // Ties the two together in both directions: the master clears or picks an option, and
        // picking an option turns the master on.
        _master.Owner.Add(new ToggleEnabler { toggle = _master, toggleGroupHandler = _choices });
        _slider = well.AddSliderRow("common.close");
        _slider.Owner.Add(new SliderPlayerPref { playerPrefKey = PlayerPrefKey.Named("level") });
        _language = AddLanguages(well.AddDropdownRow("common.cancel"));
        _themeButton = AddThemeButton(frame.Window.AddButton("common.back", ButtonStyle.Quiet));

        var scaling = frame.Root.Add(new ScaleAnimationProvider { rect = frame.Window });
        frame.Root.Add(new BaseWindow { state = scaling }).Show();
        // Gives the opening animation time to end, since a window that is still scaling would move
        // the widgets away from the pointer.
        _app.Run(0.6);
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Clicks_and_drags_reach_the_settings()
    {
        List<bool> heard = [];
        _checkbox.onValueChanged.Wire(heard.Add);
        // The stored 1 puts the mark at the on position before any click.
        Assert.Equal(_checkbox.onPos.LocalPosition, _checkbox.markTransform.LocalPosition);

        _app.Click(_checkbox.Ui);
        // Dragging from the middle to the far corner takes the slider to its end, which is stored
        // as 1.
        _app.Drag(_slider.Ui.ScreenRect.Center, _slider.Ui.ScreenRect.Max);
        // The mark needs time to travel to the off position, and the widget to return to its
        // normal scale, before both are compared.
        _app.Run(0.5);

        Assert.Equal([false], heard);
        Assert.Equal((0, 1f), (Preferences.GetInt("checked"), Preferences.GetFloat("level")));
        Assert.Equal(_checkbox.offPos.LocalPosition, _checkbox.markTransform.LocalPosition);
        Assert.Equal(Vector3.One, _checkbox.Owner.LocalScale);
    }

    /// <summary>
    /// An index of -1 means that no option is chosen, and the master must then be off.
    /// </summary>
    [Fact]
    public void The_master_toggle_is_on_exactly_while_an_option_is()
    {
        (int, bool) Click(Toggle toggle)
        {
            _app.Click(toggle.Ui);
            return (_choices.CurrentIndex, _master.IsOn);
        }

        Assert.Equal((-1, false), Click(_master));
        Assert.Equal((1, true), Click(_choices.toggles[1]));
        // A second click on the chosen option does not clear it; only the master can do that.
        Assert.Equal((1, true), Click(_choices.toggles[1]));
        Assert.Equal((-1, false), Click(_master));
        // Turning the master on picks the first option, not option 1, which was chosen last.
        Assert.Equal((0, true), Click(_master));
    }

    [Fact]
    public void Choosing_a_language_translates_labels_and_generated_options()
    {
        _app.Click(_language.Ui);
        // The options are generated when the dropdown opens, so the entry can only be found by its
        // caption after the first click.
        _app.Click(Scenes.FindAll<Toggle>().Single(item => item.Caption.Text == "Español").Ui);
        _app.Run(0.3);
        _app.SavePicture("studio_widgets");

        // The caption of the option is a copy taken from a label, so it has to follow the language
        // along with the master's own text.
        Assert.Equal(("Más tarde", "Sí"), (_master.Caption.Text, _choices.toggles[0].Caption.Text));
    }

    [Fact]
    public void A_theme_button_repaints_the_window_and_outlines_itself()
    {
        // No theme has been chosen yet, and hideOutlineIfNoActiveTheme is set on the button.
        Assert.False(_themeButton.outlineImage.Enabled);

        _app.Click(_themeButton.Ui);

        // The checkbox is on, so its background takes the "on" colour, which the new theme makes
        // black. The theme's id, 2, is what gets stored.
        Assert.Equal((true, Color.Black), (_themeButton.outlineImage.Enabled, _checkbox.markBackground.Color));
        Assert.Equal(2, Preferences.GetInt("ActiveColorBroker"));
    }

    [Fact]
    public void States_of_a_widget_that_share_a_key_all_follow_a_new_theme()
    {
        // Two states share each key, so a lookup that kept just one state per key would leave the
        // other in its old colour.
        var (on, off) = (ColorKey.Named("on"), ColorKey.Named("off"));
        var tint = _checkbox.Owner.Add(new WidgetTint { Target = _checkbox.markBackground });
        tint.Owner.Add(new SelectableColorTweaker
        {
            normalColor = on,
            highlightedColor = on,
            pressedColor = off,
            disabledColor = off,
        });

        _app.Click(_themeButton.Ui);

        // The theme lists only "on" as black; "off" is not in its list and comes out white.
        Assert.Equal(new StateColors(Color.Black, Color.Black, Color.White, Color.White), tint.Colors);
    }

    [Fact]
    public void The_shipped_theme_has_a_colour_for_every_key()
    {
        var theme = ColorBroker.GetActive();

        Assert.Equal(1, theme.id);
        // A key that the theme lacks would show up as the default colour, so no key may have that
        // colour.
        Assert.All(Assets.LoadAll<ColorKey>("ColorKeys"), key => Assert.NotEqual(theme.defaultColor, theme[key]));
    }

    /// <summary>
    /// The Off and On objects draw nothing and only mark where the knob rests, 28 to the left or
    /// right of the centre. They share the track as parent with the knob, so their local positions
    /// can be compared directly.
    /// </summary>
    private static Checkbox AddCheckbox(Button button)
    {
        button.Ui.Sized(height: 112);
        var track = button.Face.AddPicture("ui/switch_track", 76);
        var checkbox = button.Owner.Add(new Checkbox
        {
            keyWithValue = PlayerPrefKey.Named("checked"),
            offPos = track.Ui.AddUi("Off").Pin(Anchor.Center, Vector2.Zero, new Vector2(-28, 0)),
            onPos = track.Ui.AddUi("On").Pin(Anchor.Center, Vector2.Zero, new Vector2(28, 0)),
            markTransform = track.Ui.AddPicture("ui/switch_knob", 76).Ui,
            markBackground = track,
            onColorKey = ColorKey.Named("on"),
            offColorKey = ColorKey.Named("off"),
        });
        // The checkbox does not listen to the button by itself, so without this line a click would
        // change nothing.
        button.OnClick(checkbox.OnClick);
        return checkbox;
    }

    /// <summary>
    /// The labels supply the translated words and the template builds the row for an option. The
    /// row gets no key of its own, because its caption comes from the label.
    /// </summary>
    private static ToggleGroupHandler AddChoices(UiObject column)
    {
        TranslatableString Text(string key) => TranslatableString.AddTo(column, key);

        return column.Add(new ToggleGroupHandler
        {
            togglesLabels = [Text("common.yes"), Text("common.no")],
            templateObject = new("Option", option =>
            {
                option.Add(new ColumnLayout());
                return option.AddChoiceRow(key: null);
            }),
        });
    }

    private static Dropdown AddLanguages(Dropdown dropdown)
    {
        dropdown.Owner.Add(new TranslatableDropdown());
        dropdown.Owner.Add(new TranslationMediator { key = "common.languages" });
        dropdown.Owner.Add(new LanguageSetter { dropdown = dropdown });
        // The dropdown reports an index, so its translated names must stand in the same order as
        // this list, or a choice would switch to the wrong language.
        var switcher = dropdown.Owner.Add(new LanguageSwitcher { languages = TranslationManager.AvailableLanguages });
        dropdown.Changed.Wire(switcher.SwitchLanguage);
        return dropdown;
    }

    /// <summary>
    /// The id differs from the shipped theme's 1, so a test can tell from the stored id which of
    /// them is active.
    /// </summary>
    private static ThemeButton AddThemeButton(Button button) => button.Owner.Add(new ThemeButton
    {
        outlineImage = button.Face.AddBackdrop("ui/frame"),
        theme = Asset.Create<ColorBroker>(
            """{ "id": 2, "list": [{ "key": "ColorKeys/ColorKey-on", "color": "#000000" }] }"""),
        selectedColorKey = ColorKey.Named("on"),
        defaultColorKey = ColorKey.Named("off"),
        hideOutlineIfNoActiveTheme = true,
    });
}
