/*
 * Checks the shipped translations and the rules by which a language is picked and a text is found.
 * The tests launch an app with a chosen locale, often with preferences or translation files
 * prepared by an initialiser, and then look texts up through the static TranslationManager and
 * Localization. That state belongs to the running app, so a launch has to come before any lookup.
 */
using System.Text.RegularExpressions;
using Oakline.i18n;

namespace Solitaire.Game.Tests.Studio;

public sealed class TranslationTests
{
    [Fact]
    public void Every_language_has_every_text_once_with_the_same_parameters_and_in_letters_that_the_fonts_have()
    {
        using var app = StudioApp.Launch();
        Assert.Equal(["en-us", "de", "es"], TranslationManager.AvailableLanguages);

        foreach (var language in TranslationManager.AvailableLanguages)
        {
            // Both sides are sorted, so the order of files and entries does not matter, but a
            // missing, extra or repeated entry does.
            Assert.Equal(Outline("en-us"), Outline(language));
            // The comparison above would pass if every language repeated the same key, so repeats
            // are looked for separately.
            Assert.Distinct(Entries(language).Select(entry => entry.Key));
            // Line breaks need no glyph and are taken out. Runes keep a character that takes two
            // chars in one piece.
            Assert.All(Entries(language), entry => Assert.All(
                entry.Value!.Replace("\n", "").EnumerateRunes(), letter => Assert.True(Font.Regular.CanDraw(letter))));
        }

        static IEnumerable<TranslationEntry> Entries(string language) =>
            TextAsset.LoadAll($"texts/{language}").SelectMany(file => Json.From<TranslationModel>(file.Text).Entries!);

        // The parameters are sorted within an entry, because a translation may name them in
        // another order: "{1} of {0}" adds "{0{1" to its key.
        static IEnumerable<string> Outline(string language) => Entries(language)
            .Select(entry => entry.Key + string.Concat(Parameters(entry.Value!).Order()))
            .Order();

        // Matches only the brace and one digit, so "{0}" and "{0:N0}" count as the same parameter.
        static IEnumerable<string> Parameters(string text) => Regex.Matches(text, @"\{\d").Select(match => match.Value);
    }

    [Fact]
    public void Buttons_that_do_different_things_have_different_words_in_every_language()
    {
        using var app = StudioApp.Launch();
        (string, string)[] pairs =
        [
            ("hud.undo", "common.back"), ("previous.tool.undo", "common.back"), ("hud.hint", "ads.tip"),
            ("previous.tool.hint", "ads.tip"),
        ];

        foreach (var language in TranslationManager.AvailableLanguages)
        {
            // Both texts of a pair are looked up in the current language, so it has to be switched
            // before the comparison.
            TranslationManager.CurrentLanguage = language;
            Assert.All(pairs, pair => Assert.NotEqual(Localization.Get(pair.Item1), Localization.Get(pair.Item2)));
        }
    }

    /// <summary>
    /// Region, encoding and modifier are ignored when a language is matched. A locale without a
    /// translation shows English and leaves "lang" unset.
    /// </summary>
    [Theory]
    [InlineData("de_AT.UTF-8@euro", "de", "Zurück")]
    [InlineData("es-419", "es", "Atrás")]
    [InlineData("fr_FR", null, "Back")]
    [InlineData("C", null, "Back")]
    [InlineData("", null, "Back")]
    public void The_first_launch_takes_the_system_language_for_both_lookups(string locale, string? stored, string back)
    {
        using var app = StudioApp.Launch(TranslationManager.Initialize, locale);

        Assert.Equal(back, Localization.Get("common.back"));
        Assert.Equal(back, TranslationManager.Text("common.back"));
        Assert.Equal(stored, Preferences.FindString("lang"));
    }

    [Fact]
    public void Each_launch_speaks_as_the_system_does_until_the_player_chooses_and_then_as_the_player_chose()
    {
        using var app = StudioApp.Launch(locale: "de_DE.UTF-8");
        Assert.Equal("Zurück", TranslationManager.Text("common.back"));

        string[] systems = ["C.UTF-8", "es_ES.UTF-8", "fr_FR.UTF-8", "en_US.UTF-8"];
        // The order matters: French comes right after Spanish and must give English, which shows
        // that the language of the previous launch does not linger.
        Assert.Equal(["Back", "Atrás", "Back", "Back"], systems.Select(BackAfterLaunchIn));

        // The last launch was in English, so the app goes back to German first; otherwise choosing
        // "en-us" would change nothing.
        app.Host.Device = app.Host.Device with { Locale = "de_DE" };
        app.Relaunch();
        TranslationManager.CurrentLanguage = "en-us";
        Assert.Equal(["Back", "Back"], new[] { "de_DE", "es_ES" }.Select(BackAfterLaunchIn));

        string BackAfterLaunchIn(string locale)
        {
            // The new locale must be in place before the relaunch, which is when it takes effect.
            app.Host.Device = app.Host.Device with { Locale = locale };
            app.Relaunch();
            return TranslationManager.Text("common.back");
        }
    }

    [Fact]
    public void A_language_that_the_system_chose_at_an_earlier_launch_gives_way_to_the_system_of_today()
    {
        // Only "lang" is stored here, without CHOSEN_TAG, so it does not count as the player's
        // choice and the default locale of the launch, en_US, replaces it.
        using var app = StudioApp.Launch(() => Preferences.SetString("lang", "de"));

        Assert.Equal(("Back", "en-us"), (TranslationManager.Text("common.back"), Preferences.FindString("lang")));
    }

    [Fact]
    public void A_missing_text_falls_back_to_English_then_to_its_key_and_a_broken_file_is_left_out()
    {
        using var app = StudioApp.Launch(() =>
        {
            Preferences.SetString("lang", "pl-pl");
            // Without this mark the system language would take the place of the stored "pl-pl".
            Preferences.SetInt(TranslationManager.CHOSEN_TAG, 1);
            Put("broken", "{ nonsense");
            Put("polish", """
                { "LanguageCode": "pl",
                  "Entries": [{ "Key": "common.yes", "Value": "Tak" }, { "Key": "common.no", "Value": "" }] }
                """);
        });

        string[] keys = ["common.yes", "common.no", "nothing"];
        // The file for "pl" serves "pl-pl". Its empty text for "common.no" counts as missing, so
        // English steps in, and "nothing" is in neither language.
        Assert.Equal(["Tak", "No", "nothing"], keys.Select(TranslationManager.Text));
        Assert.Contains(app.LogLines, line => line.StartsWith("[I18N] IN broken: "));

        // Has to run in the initialiser, so that the files are there when the translations are
        // read.
        static void Put(string name, string json) =>
            Assets.Put($"Translations/{name}", new TranslationFile { json = new TextAsset(name, json) });
    }

    [Fact]
    public void Without_any_file_a_key_stands_for_its_text()
    {
        using var app = StudioApp.Launch(() => Assets.LeaveOut("Translations"));

        Assert.Equal("common.yes", TranslationManager.Text("common.yes"));
        Assert.Contains("[TranslationManager] No translations found. Current: en-us", app.LogLines);
    }

    [Fact]
    public void A_hidden_string_catches_up_with_the_language_when_it_is_shown()
    {
        using var app = StudioApp.Launch();
        var text = TranslatableString.AddTo(app.Root, "common.yes");
        app.Step();

        text.Owner.SetActive(false);
        // The object is inactive during the switch, so it must look up its text again when it is
        // activated; no step follows to do it later.
        TranslationManager.CurrentLanguage = "de";
        text.Owner.SetActive(true);

        Assert.Equal("Ja", text);
    }
}
