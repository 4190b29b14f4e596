/*
 * Makes one long walk per window size and language. Look presses its way to a screen, takes a
 * picture, and asserts that labels are readable and open popups centred. Open does the same for a
 * popup that is put up directly instead of being reached by buttons. The steps depend on their
 * order, since each Look starts from the screen that the one before it left open.
 */
using Oakline.Ads;
using Oakline.i18n;
using Ziduridi;
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

/// <summary>Walks past the board and every screen in landscape, for pictures in artifacts/screens/landscape.</summary>
public sealed class LandscapeScreens
{
    [Theory]
    [InlineData(2560, 1440, "en-us")]
    [InlineData(1920, 1080, "en-us")]
    [InlineData(1920, 1080, "de")]
    [InlineData(1600, 800, "en-us")]
    [InlineData(1600, 800, "de")]
    [InlineData(1280, 1024, "en-us")]
    [InlineData(1280, 1024, "de")]
    public void Every_screen_stays_readable_and_centred_in_a_wide_window(int width, int height, string language)
    {
        using var player = AtListedDeal(prepare: () => TranslationManager.CurrentLanguage = language);
        player.App.FramesPerSecond = 20;
        player.App.Resize(width, height);

        Look("board");
        Look("settings", "hud.settings");
        Look("mode-question", "settings.drawThree");
        Look("mode-notice", "modeChange.later");
        Look("privacy", "common.ok", "privacy.title");
        Look("withdraw-consent", "privacy.consent", "hud.settings", "privacy.title", "privacy.consent");
        Look("retry", "withdraw.confirm", "hud.newGame");
        player.Press("close");
        player.App.Run(0.5);
        // Taken before the player goes away, as the value that decides whether a greeting is due
        // on the return.
        var isBannerWelcome = !AdsConfig.Banner.IsBlocked();
        player.StayAway(6);

        // The greeting comes only where the banner could come back, which needs room beside the board.
        Assert.Equal(isBannerWelcome, Scenes.Find<Ziduridi.ui.UIResumePopup>()!.IsOpen);
        if (isBannerWelcome)
        {
            Look("resume");
            player.Press("resume.continue");
        }

        Open<UIFailedPopup>("failed");
        Open<UIRateUsPopup>("rate-us");
        Open<UICompletedBoardPopup>("completed-board");
        Open<UIDailyRetryPopup>("quest-retry");
        Open<UIDailyFailedPopup>("quest-failed");
        Open<UIDailyEndedPopup>("quest-ended");
        Open<UIDailyChallengeCompletedPopup>("quest-completed");

        // The quest button is locked for a player with too few wins and would not open the map.
        // The count is raised first, and the event then announces a win.
        Profile.GamesWon = Configuration.DailyQuests.normalGamesWinToUnlockDaily;
        Bus.Dispatch<GameplayManager.OnGameWon>();
        player.App.Run(0.3);
        Look("quest-map", "hud.quest");
        Look("themes", "Header/close", "hud.themes");
        player.Press("Themes/Header/close");

        player.PlayUntilCompleted();
        // Look waits only 0.3 s after the press, which pictures the board before the summary
        // covers it; the win screen has its own wait below.
        Look("won-board", "hud.autoComplete");
        player.App.RunUntil(() => FindWidget("winScreen.playNewGame") is not null);
        Look("win");
        Open<UIDailyWinPopup>("daily-win", seconds: 3);

        void Look(string screen, params ReadOnlySpan<string> buttons)
        {
            player.PressInTurn(buttons);
            player.App.Run(0.3);
            player.App.SavePicture($"landscape/{screen}-{language}-{width}x{height}");
            // Empty labels are left out, as they have nothing to read.
            Assert.All(Scenes.FindAll<Label>().Where(label => label.Text != ""), ScreenTour.AssertReadable);
            Assert.All(Scenes.FindAll<UIPopup>().Where(popup => popup.IsOpen), AssertCentred);
        }

        // The look is passed in as a callback, so the picture and the checks happen while
        // WithPopup has the popup up.
        void Open<TPopup>(string screen, double seconds = 0) where TPopup : UIPopup =>
            player.App.WithPopup<TPopup>(seconds, () => Look(screen));
    }

    // A popup is drawn as for a phone, in the middle of the window, whatever is beside it.
    private static void AssertCentred(UIPopup popup)
    {
        var area = popup.Owner.GetAbove<Canvas>()!.Ui.ScreenRect;
        Assert.True(Math.Abs(area.Center.X - Display.Width / 2f) < 1, $"{popup} is off the middle.");
        // The width may reach three quarters of the window's height, plus a pixel for rounding:
        // 811 at 1920x1080, where the middle must lie within a pixel of 960.
        Assert.InRange(area.Width, 0, 0.75f * Display.Height + 1);
    }
}
