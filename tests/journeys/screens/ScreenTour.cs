/*
 * Opens the screens one after another in three languages and checks every non-empty label at every
 * window size. Visit presses its way to a screen, lets it settle and inspects it; Open does the
 * same for a popup raised directly. The order matters, since each visit starts from the screen
 * that the one before left open.
 */
using Oakline.i18n;
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

/// <summary>Walks through the screens around the board, and leaves their pictures in artifacts/screens/tour.</summary>
public sealed class ScreenTour
{
    [Theory]
    [InlineData("en-us")]
    [InlineData("de")]
    [InlineData("es")]
    public void Every_text_is_translated_and_fits_at_every_size(string language)
    {
        using var player = AtListedDeal(prepare: () => TranslationManager.CurrentLanguage = language);
        player.App.FramesPerSecond = 20;

        Visit("hud");
        Visit("settings", "hud.settings");
        Visit("mode-question", "settings.drawThree");
        Visit("mode-notice", "modeChange.later");
        Visit("privacy", "common.ok", "privacy.title");
        // The first press on consent leads back to the board, so settings are opened again; the
        // second brings up the question that withdraw.confirm answers.
        Visit("withdraw-consent", "privacy.consent", "hud.settings", "privacy.title", "privacy.consent");
        Visit("retry", "withdraw.confirm", "hud.newGame");
        player.Press("close");
        player.StayAway(6);
        Visit("resume");
        player.Press("resume.continue");
        Open<UIFailedPopup>("failed-locked");
        Open<UIRateUsPopup>("rate-us");
        Open<UICompletedBoardPopup>("completed-board");

        player.PlayUntilCompleted();
        Visit("hud-completed");
        Visit("hud-solved", "hud.autoComplete");
        player.App.RunUntil(() => FindWidget("winScreen.playNewGame") is not null);
        Visit("win-locked");

        // Reaching the unlock count and announcing a win opens the daily quest, so the win and
        // failed popups are visited again in their unlocked form.
        Profile.GamesWon = Configuration.DailyQuests.normalGamesWinToUnlockDaily;
        Bus.Dispatch<GameplayManager.OnGameWon>();
        Open<UIWinPopup>("win", seconds: 6);
        Open<UIDailyWinPopup>("daily-win", seconds: 3);
        Open<UIFailedPopup>("failed");

        void Visit(string screen, params ReadOnlySpan<string> buttons)
        {
            player.PressInTurn(buttons);
            player.App.Run(0.3);
            player.App.AtEverySize(size =>
            {
                // Spanish texts are checked like the others but leave no pictures.
                if (language != "es")
                    player.App.SavePicture($"tour/{screen}-{language}-{size}");
                Assert.All(Scenes.FindAll<Label>().Where(label => label.Text != ""), AssertReadable);
            });
        }

        void Open<TPopup>(string screen, double seconds = 0) where TPopup : UIPopup =>
            player.App.WithPopup<TPopup>(seconds, () => Visit(screen));
    }

    /// <summary>A text is translated, lies inside its box and has not shrunk past reading.</summary>
    internal static void AssertReadable(Label label)
    {
        // Positive where the text is larger than its box; less than one unit is let through on
        // either axis.
        var overhang = label.TextRect.Size - label.Ui.Size;
        // Catches a bare key such as "hud.newGame" and a placeholder {0} that was never filled in.
        Assert.DoesNotMatch(@"^\w+\.\w+$|\{0\}", label.Text);
        Assert.True(overhang is { X: < 1, Y: < 1 }, $"\"{label.Text}\" overhangs by {overhang}.");
        // A label set at size 40 may shrink to 28 but no further.
        Assert.True(
            label.FittedFontSize >= 0.7f * label.FontSize,
            $"\"{label.Text}\" has shrunk too far: {label.FittedFontSize} of {label.FontSize}, in {label.Ui.Size}.");
    }
}
