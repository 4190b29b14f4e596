using QuayEXT.GenericGDPR;
using Solitaire.Seeds;
using Ziduridi;
using static PlaceModified;
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

/// <summary>The game as someone meets it who has just installed it: nothing is prepared, and all is clicked.</summary>
public sealed class NewcomerJourneys
{
    private const int FirstPuzzleTheme = 2;
    private const int WinsForATheme = 18;

    private static UIWinPopup Summary => Scenes.Find<UIWinPopup>()!;

    [Fact]
    public void Wins_bring_a_best_score_the_quest_a_request_for_a_rating_and_a_theme_and_all_is_kept()
    {
        using var player = Newcomer();
        player.App.FramesPerSecond = 15;
        player.App.Click(player.Await<GDPRView>().acceptPolicyButton!.Ui);

        WinForTheFirstTime(player);
        for (var win = 2; win <= WinsForATheme; win++)
        {
            player.Press("winScreen.playNewGame");
            player.SitDown();
            Assert.Equal(win == 7 ? ["Rate us"] : [], OpenPopups);
            if (win == 7)
            {
                // Its veil holds the board back until the popup has gone.
                player.Press("Star 5");
                player.App.RunUntil(() => !IsShown<UIRateUsPopup>());
            }

            Assert.Equal(win > 3, !Scenes.Find<DailyQuestHUDButton>()!.locker.IsActive);

            player.Win();
            if (win % 2 == 0)
                player.PressInTurn($"Piece {win / 2}", win < WinsForATheme ? "winScreen.continue" : "puzzle.use");
        }

        player.Press("winScreen.playNewGame");
        var bestScore = Profile.BestScore;
        player.SitDown().Relaunch();

        Assert.Equal((WinsForATheme, bestScore), (Profile.GamesWon, Profile.BestScore));
        Assert.Equal(FirstPuzzleTheme, Profile.CardsLayoutId);
        Assert.True(RateUsController.WasRated);
        Assert.Contains("/store/apps/details?id=", Assert.Single(player.App.Host.OpenedUrls).ToString());
        player.Press("hud.quest");
        player.PlayLevel(1);
        Assert.True(Game.IsDaily);
    }

    [Fact]
    public void A_deal_played_into_a_dead_end_can_be_replayed_and_won()
    {
        using var player = Newcomer();
        player.App.FramesPerSecond = 15;
        player.App.Click(player.Await<GDPRView>().acceptPolicyButton!.Ui);
        player.SitDown();
        var seed = Game.Seed;

        // The solver gives up where no single move gains. From where its first two lost games stop, the game
        // still sees a way on, and the hints lead to a game that can be completed; from where the third stops, they
        // lead into a dead end.
        player.Play(Solver.LosingLines(seed, DrawMode.One).ElementAt(2));
        for (var hints = 0; hints < 100 && Game.IsPlaying && Model.GetAvailableMove(out var move); hints++)
        {
            var hinted = Assert.IsType<MoveBetweenPlaces>(move);
            player.Play([new LineMove(hinted.Card, (PlacesIds)hinted.FromPlace, (PlacesIds)hinted.ToPlace)]);
        }

        player.Await<UIFailedPopup>();
        player.Press("ui.replayDeal");
        player.SitDown().Win();
        Assert.Equal((seed, 1), (Game.Seed, Profile.GamesWon));
    }

    private static void WinForTheFirstTime(Player player)
    {
        player.SitDown().Win();
        List<string> shown = [];
        player.App.RunUntil(() =>
        {
            shown.Add(Summary.scoreText.Text);
            return FindWidget("winScreen.playNewGame") is not null;
        });

        var best = UIBaseWinPopup.GetScoreParameter(Profile.BestScore);
        Assert.InRange(shown.Distinct().Count(), 10, 20);
        Assert.True(Reads("winScreen.score", best) && Reads("winScreen.bestScore", best));
        Assert.True(Reads("winScreen.winsToUnlock", 2));

        player.Press("winScreen.dailyQuest");
        Assert.Equal(["Win"], OpenPopups);
    }
}
