using Solitaire.Journeys.PreviousGeneration;
using Xunit.Abstractions;

namespace Solitaire.Journeys.RandomPlay;

/// <summary>Lets the random player loose on the whole game; the seeds take turns at six ways to begin.</summary>
/// <remarks>
/// RANDOM_PLAY_SEEDS=FIRST-LAST plays those seeds at length. 1-240 makes a million actions on the live game and
/// 200,000 on the previous generation.
/// </remarks>
public sealed class RandomPlayJourneys(ITestOutputHelper output)
{
    public static TheoryData<int> Seeds => [.. LongRun.Seeds(usually: 6)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Nothing_that_a_player_does_breaks_the_game(int seed)
    {
        var isPrevious = seed % 6 == 0;
        using var app = isPrevious ? new PreviousGame().App : LaunchLive(mode: seed % 6 - 1);
        var player = new RandomPlayer(app, isPrevious ? new PreviousTable() : new LiveTable(app), seed);

        player.Play(actions: LongRun.IsOn ? 5_000 : 1_000);

        foreach (var (what, times) in player.Tally)
            output.WriteLine($"{times,6} {what}");
    }

    /// <summary>Sits down at a game of a mode, with the quest open; past the last mode, it is a first launch.</summary>
    private static TestApp LaunchLive(int mode)
    {
        if (mode > GameModes.DAILY_DRAW3)
        {
            var app = new TestApp(LiveGame.FirstLaunch).Launch();
            app.Step();
            return app;
        }

        var quickMode = mode % 2;
        var player = Player.AtListedDeal(quickMode, () =>
        {
            Player.SaveQuest(levelsWon: 0);
            SharedRecords.ApplicationSettings.Load();
            SharedRecords.ApplicationSettings.SetGameMode(quickMode);
            SharedRecords.ApplicationSettings.Save();
        });
        if (GameModes.IsDaily(mode))
        {
            player.Press("hud.quest");
            player.PlayLevel(1);
        }

        Assert.Equal(mode, Player.Game.GameMode);
        player.App.Definition = LiveGame.WithConsent;
        return player.App;
    }
}
