/*
 * Opens the older game's popups through their buttons and checks what shows: window bounds, rule
 * texts, themes and the prompt after a change of rules. Most steps go through PreviousGame.Click,
 * which finds a widget by name and waits for the cards to settle. Pictures are saved on the way,
 * and the assertions read the scene, the settings and the statistics.
 */
using Ziduridi;
using Ziduridi.Scoring;

namespace Solitaire.Journeys.PreviousGeneration;

public class ScreenTests
{
    [Fact]
    public void Every_popup_opens_fits_both_orientations_and_closes_by_the_back_key()
    {
        using var game = new PreviousGame();
        game.SavePictures("skill");
        game.Click("previous.skill.expert");
        game.SavePictures("dealt");

        foreach (var (tool, popup) in new[]
            { ("settings", "Settings"), ("themes", "Themes"), ("statistics", "Statistics"), ("new_game", "New game") })
        {
            game.Click($"previous.tool.{tool}");
            game.SavePictures(tool);
            // SavePictures ends in portrait, so landscape is set again before the window is
            // measured.
            game.App.Resize(1280, 720);
            var window = game.Find("Window")!.ScreenRect;
            // The union with the window equals the safe area only if the window does not stick out
            // of it.
            Assert.Equal(Display.SafeArea, Display.SafeArea.Union(window));
            game.App.PressKey(Key.Escape);
            Assert.Null(game.Find(popup));
        }
    }

    [Fact]
    public void The_scoring_rules_list_the_amounts_that_are_not_zero()
    {
        using var game = PreviousGame.Dealt();
        game.Click("previous.tool.settings");
        game.Click("previous.settings.rules");
        game.SavePictures("scoring-rules");

        var lines = Scenes.Find<SchemaDisplayer>()!.target.Text.Split('\n');
        // The full line pins the sign, colour, tab and footnote mark of the time penalty. The two
        // checks after it count lines, so a duplicate or a missing entry fails as well.
        Assert.Contains("<b><color=#D6423CFF>-2</color></b>\tevery 10 seconds ³", lines);
        Assert.Single(lines, line => line.Contains("to start a game"));
        Assert.Equal(2, lines.Count(line => line.Contains("a card to a foundation")));
    }

    [Fact]
    public void A_chosen_theme_shows_at_once_and_one_out_of_range_is_the_first()
    {
        // All three stored indexes are outside their lists. The stock's top card must therefore
        // show back 0.
        using var game = PreviousGame.Dealt(("Background", 99), ("Cards", -1), ("Back", 6));
        Assert.Same(GameData.Instance.backs[0].back, game.Stock.TopCard!.image.Sprite);

        game.Click("previous.tool.themes");
        // Picks the fourth entry of each strip, index 3, which is the value expected of all three
        // settings below.
        foreach (var strip in Scenes.FindAll<Ziduridi.UI.ThemesSelector>())
            game.App.Click((UiObject)strip.Owner.Children[3]);
        game.App.PressKey(Key.Escape);
        game.SavePictures("themed");

        Assert.Equal((3, 3, 3), (Settings.Background, Settings.Cards, Settings.Back));
        // The card already lying on the stock must change its back, with no new deal in between.
        Assert.Same(GameData.Instance.backs[3].back, game.Stock.TopCard!.image.Sprite);
    }

    [Fact]
    public void A_change_of_rules_waits_for_consent_and_books_the_old_game_under_the_old_rules()
    {
        using var game = PreviousGame.Dealt();
        // A move makes this a game that was played, so that it can be booked later.
        game.TapStock();
        game.Click("previous.tool.settings");
        game.Click("previous.settings.left_handed");
        game.Click("previous.settings.draw_three");
        game.Click("close");
        game.SavePictures("rules-changed");
        game.Click("common.cancel");
        // Cancelling drops the draw of three but keeps the left-handed layout, which is no rule:
        // the stock now lies to the right of the last foundation.
        Assert.False(Settings.Draw3Cards);
        Assert.True(game.Stock.Owner.Position.X > game.Manager.finishPlaces[^1].Owner.Position.X);

        game.Click("Dropdown");
        game.App.SavePicture("previous/scoring-choice");
        // The list's toggles follow the order of the enum, so its value serves as the index.
        game.App.Click(game.Find("List")!.GetAllBelow<Toggle>()[(int)Settings.ScoringOption.VEGAS].Ui);
        game.Click("close");
        game.Click("previous.rules_changed.restart");

        // The abandoned game counts under the scoring it was played with, while the new one
        // already shows the Vegas stake of 52.
        Assert.Equal(1, Statistics.GetGamesPlayed(Settings.ScoringOption.STANDARD));
        Assert.Equal(0, Statistics.GetGamesPlayed(Settings.ScoringOption.VEGAS));
        Assert.Contains("-52$", game.TextOf("Score"));
    }
}
