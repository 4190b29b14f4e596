/*
 * Plays full journeys from the end of one game to the start of the next: after a dead end, by the
 * new-game button, and through the resume popup after time away. Each test drives a disposable
 * Player by clicks and named presses, then reads shared static state such as Game.Seed,
 * Profile.GamesPlayed and OpenPopups. SitDown comes after a deal is asked for, and the new board
 * is checked only then.
 */
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class NextGameJourneys
{
    [Fact]
    public void A_dead_end_offers_the_same_deal_again_and_a_new_game_waits_for_its_ad()
    {
        using var player = BeforeDeadEnd();
        player.Click("AC");
        player.Press("winScreen.dailyQuest");
        Assert.Equal(["Failed"], OpenPopups);
        Assert.True(Reads("winScreen.winsToUnlock", 3));

        player.Press("ui.replayDeal");
        player.SitDown();
        Assert.Equal((1, 0), (Game.Seed, Game.Moves));

        // Asking for a new game does not deal yet: two seconds later the seed is still 1, and it
        // changes only after the ad is continued.
        player.PressInTurn("hud.newGame", "ui.newGame");
        player.App.Run(2);
        Assert.Equal(1, Game.Seed);
        player.Press("ads.continue");
        player.SitDown();
        Assert.NotEqual(1, Game.Seed);
    }

    [Fact]
    public void A_double_click_on_a_closing_popup_starts_one_game()
    {
        using var player = BeforeDeadEnd();
        player.Click("AC");
        player.Await<UIFailedPopup>();
        // Taken before the first click, which starts the popup closing; the second click then hits
        // the same screen point without needing the widget.
        var (button, played) = (FindWidget("ui.newGame")!.Ui.ScreenRect.Center, Profile.GamesPlayed);

        player.App.Click(button);
        player.App.Click(button);
        player.SitDown();

        Assert.Equal(played + 1, Profile.GamesPlayed);
        Assert.Null(FindWidget("ads.continue"));
    }

    [Fact]
    public void A_popup_shown_again_while_it_closes_stays_open()
    {
        using var player = AtDeal();
        player.PressInTurn("hud.newGame", "close");
        // Sent straight after the press on close, with no frames run here in between, so the
        // request meets a popup that is still closing.
        Bus.Dispatch<UIManager.ShowQuickGameRetry>();
        player.App.Run(1);

        Assert.NotNull(FindWidget("ui.replayDeal"));
    }

    [Fact]
    public void Only_a_long_absence_from_the_bare_board_brings_the_resume_popup()
    {
        using var player = new Player().SitDown();
        var seed = Game.Seed;
        player.StayAway(4);
        Assert.Empty(OpenPopups);

        player.Press("hud.settings");
        player.StayAway(6);
        Assert.Equal(["Settings"], OpenPopups);
        player.Press("close");

        player.StayAway(6);
        Assert.Equal(["Resume"], OpenPopups);
        player.Press("resume.continue");
        Assert.Empty(OpenPopups);
        Assert.Equal(seed, Game.Seed);

        player.StayAway(6);
        player.PressInTurn("ui.newGame", "ads.continue");
        player.SitDown();
        Assert.NotEqual(seed, Game.Seed);
        Assert.Empty(OpenPopups);
        // One event for each of the four absences (4, 6, 6 and 6), including the two that brought
        // no popup.
        Assert.Equal(4, player.App.ReceivedEventNames("firebase").Count(name => name == "focus_lost"));
    }

    [Fact]
    public void In_a_daily_game_the_resume_popup_leads_back_to_the_map()
    {
        using var player = BeforeDailyDeadEnd();
        player.StayAway(6);
        player.Press("ui.backToMap");

        Assert.True(IsShown<UIDailyChallenagesWindow>());
        Assert.Empty(OpenPopups);
    }
}
