/*
 * Checks the win summary: skipping its animation, unlocking the daily quest on it and keeping the
 * resume popup away from it. The tests run frames until a property of the popup shows that a stage
 * has been reached, then compare its values exactly. Two of them start from a win that brings the
 * count of games won to the unlock threshold.
 */
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class SummaryJourneys
{
    /// <summary>
    /// Searched for at each use; it must not be read before the popup can be found in the scenes.
    /// </summary>
    private static UIWinPopup Summary => Scenes.Find<UIWinPopup>()!;

    [Theory]
    [InlineData(0.1, 0)]
    [InlineData(1.2, 999_999)]
    public void A_click_skips_to_the_end_of_the_summary_and_nothing_runs_on(double afterSeconds, int bestScore)
    {
        using var player = AtTheSummaryThatUnlocksTheQuest(bestScore);
        var total = Configuration.Scoring.CalculateTotalScore(Game.Difficulty, Game.Score, Game.GameTime, Game.Moves);
        player.App.Run(afterSeconds);
        // The point (5, 5) lies by a corner of the window, so the click skips the animation
        // without aiming at a button.
        player.App.Click(new Vector2(5));

        // With a best score of 0 the new total becomes the best; one of 999,999 stays unless the
        // total beats it.
        Assert.Equal(Math.Max(total, bestScore), Profile.BestScore);
        // Each of 60 frames must show the final values, so a count or fade still running after the
        // skip is caught.
        for (var frame = 0; frame < 60; frame++, player.App.Step())
        {
            Assert.True(Reads("winScreen.score", UIBaseWinPopup.GetScoreParameter(total)));
            Assert.True(Reads("winScreen.bestScore", UIBaseWinPopup.GetScoreParameter(Profile.BestScore)));
            Assert.Equal((1, 1), (Summary.window.LocalScale.X, Summary.scoreParent.Alpha));
            Assert.NotNull(FindWidget("winScreen.playNewGame"));
            Assert.NotNull(FindWidget("winScreen.playDailyQuest"));
        }
    }

    [Fact]
    public void The_win_that_unlocks_the_quest_opens_its_padlock_and_widens_its_button()
    {
        using var player = AtTheSummaryThatUnlocksTheQuest();
        player.App.RunUntil(() => Summary.dailyQuestCanvasGroup.Alpha == 1);
        Assert.True(Reads("winScreen.dailyQuest") && Summary.lockerImage.Color.A > 0.9f);
        // The locked button is narrower than its neighbour; after the unlocking both are equally
        // wide.
        Assert.True(Summary.dailyQuestButton.Ui.Size.X < Summary.newGameButton.Ui.Size.X);

        player.App.RunUntil(() => Summary.dailyQuestWasUnlocked);
        Assert.Equal((0, 1), (Summary.lockerImage.Color.A, Summary.timerText.Color.A));
        Assert.Equal(Summary.newGameButton.Ui.Size.X, Summary.dailyQuestButton.Ui.Size.X);

        player.Press("winScreen.playDailyQuest");
        Assert.True(IsShown<UIDailyChallenagesWindow>());
    }

    [Fact]
    public void No_resume_popup_lies_over_a_summary()
    {
        using var player = AtListedDeal();
        player.PlayUntilCompleted();
        player.StartAutoComplete();
        // The absence falls while the cards are still going home, before the summary's window is
        // active.
        player.StayAway(6);
        player.App.RunUntil(() => Summary.window.IsActive);
        Assert.Equal(["Win"], OpenPopups);

        player.StayAway(6);
        Assert.Equal(["Win"], OpenPopups);
    }

    private static Player AtTheSummaryThatUnlocksTheQuest(int bestScore = 0)
    {
        var player = AtListedDeal();
        // One short of the threshold, so the win below is the one that unlocks the quest. The
        // caller disposes the player.
        Profile.GamesWon = Configuration.DailyQuests.normalGamesWinToUnlockDaily - 1;
        Profile.SetBestScore(bestScore);
        player.Win();
        player.App.RunUntil(() => Summary.window.IsActive);
        return player;
    }
}
