using Solitaire.Journeys.PreviousGeneration;
using Ziduridi.DailyChallenge;

namespace Solitaire.Journeys.RandomPlay;

/// <summary>Where the random player starts: often far on, since late levels and rewards take long to reach.</summary>
public static class Beginnings
{
    private const int QuestLevels = 9;
    private const int ChallengeLevels = 6;
    private const int PiecesInAPuzzle = 9;
    private const int Puzzles = 8;

    public static TestApp FirstLaunch()
    {
        var app = new TestApp(LiveGame.FirstLaunch).Launch();
        app.Step();
        return app;
    }

    /// <summary>At a game of a mode, with the quest open and the next theme a few pieces away.</summary>
    public static TestApp Live(int mode, Random random)
    {
        // A deal from outside the lists is likely to end in a loss.
        var (quickMode, levelsWon) = (mode % 2, random.Next(QuestLevels));
        var player = Player.AtDeal(quickMode, random.Next(), () =>
        {
            Player.SaveQuest(levelsWon);
            SharedRecords.ApplicationSettings.Load();
            SharedRecords.ApplicationSettings.SetGameMode(quickMode);
            SharedRecords.ApplicationSettings.Save();
        });
        var piecesPlaced = random.Next(1, Puzzles + 1) * PiecesInAPuzzle - random.Next(1, 4);
        for (var piece = 0; piece < piecesPlaced; piece++)
            SharedRecords.Unlockables.ChangeProgress(piece % PiecesInAPuzzle);

        if (GameModes.IsDaily(mode))
        {
            player.Press("hud.quest");
            player.PlayLevel(levelsWon + 1);
        }

        Assert.Equal(mode, Player.Game.GameMode);
        player.App.Definition = LiveGame.WithConsent;
        return player.App;
    }

    /// <summary>At a level of the previous generation's challenge, with the earlier ones won or lost.</summary>
    public static TestApp Challenge(Random random)
    {
        var game = PreviousGame.Dealt(("dc_lock_count", 2));
        game.Click("challenge.tool.daily");
        game.Click("challenge.open");

        var flow = Scenes.Find<ChallengeFlowController>()!;
        for (var levels = random.Next(ChallengeLevels); levels > 0; levels--)
        {
            game.Click("challenge.play");
            (random.Next(3) > 0 ? (Action)flow.CompleteChallenge : flow.FailChallenge)();
        }

        game.Click("challenge.play");
        return game.App;
    }
}
