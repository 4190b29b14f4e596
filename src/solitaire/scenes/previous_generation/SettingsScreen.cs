/*
 * Builds two popups: the settings, with one well of game rules and one of comforts, and a
 * scrolling page that explains the scoring. The rows are handed to a SettingsPopup component,
 * while a link row opens the scoring page on top. Rules is exposed so that the challenge can hide
 * those rows during a level, and KeyOf is shared with the statistics so that both name a scoring
 * option alike.
 */
using Ziduridi.Scoring;
using Ziduridi.UI;

namespace Ziduridi.Scenery;

/// <summary>The settings popup, and the page of scoring rules behind it.</summary>
public sealed class SettingsScreen
{
    public SettingsScreen(UiObject popups)
    {
        var frame = new PopupFrame(popups, "Settings", "previous.tool.settings");
        // Created after the settings frame on the same canvas, so it is the later child and covers
        // the settings when the link opens it.
        var scoringRules = BuildScoringRules(new PopupFrame(popups, "Scoring rules", "previous.settings.rules"));
        Rules = frame.Window.AddWell("Rules");
        var comforts = frame.Window.AddWell("Comforts");
        Popup = frame.Root.Add(new SettingsPopup
        {
            scoring = Rules.AddDropdownRow("previous.settings.scoring", "star"),
            draw = Rules.AddToggleRow("previous.settings.draw_three", "draw_three"),
            timed = Rules.AddToggleRow("previous.settings.timed", "clock"),
            moveCounter = Rules.AddToggleRow("previous.settings.moves", "moves"),
            autoComplete = comforts.AddToggleRow("previous.auto_complete", "auto_complete"),
            rightHanded = comforts.AddToggleRow("previous.settings.left_handed", "hand"),
            soundOn = comforts.AddToggleRow("previous.settings.sound", "sound"),
            notifying = comforts.AddToggleRow("previous.settings.notifications", "bell"),
        });
        // Options follow the order of the enum's values, so an entry's place in the list depends
        // on those values. Each new option also needs a translation under the key that KeyOf
        // makes.
        Popup.scoring.Options.AddRange(
            Enum.GetValues<Settings.ScoringOption>().Select(option => Localization.Get(KeyOf(option))));
        comforts.AddLinkRow("previous.settings.rules", "document").OnClick(() => scoringRules.SetActive(true));
        // Closing goes through the component's own Close, not the plain Closes helper that the
        // scoring page uses.
        frame.AddCloseButton().OnClick(Popup.Close);
    }

    public SettingsPopup Popup { get; }

    /// <summary>The rows whose change starts a new game.</summary>
    public UiObject Rules { get; }

    /// <summary>The translation key of a scoring option's name.</summary>
    public static string KeyOf(Settings.ScoringOption option) =>
        $"previous.scoring.{option.ToString().ToLowerInvariant()}";

    private static UiObject BuildScoringRules(PopupFrame frame)
    {
        // The height is fixed at 1090 and the text scrolls inside it, so longer rules do not
        // stretch the popup.
        var page = frame.Window.AddUi("Page").Sized(height: 1090).AddScrollColumn(padding: new Insets(Space.Small, 0));
        frame.Root.Add(new SchemaDisplayer
        {
            standardSchema = Schemas.Standard,
            vegasSchema = Schemas.Vegas,
            schemaDisplayTemplate = frame.Root.AddTemplate("previous.scoring.template"),
            target = page.AddLabel("Rules", TextStyle.Body.Left with { Size = 33 }),
            positiveColor = ThemeColors.On,
            negativeColor = Palette.Red,
            neutralColor = ThemeColors.SoftText,
        });
        frame.AddCloseButton().Closes(frame);
        return frame.Root;
    }
}
