/*
 * Feeds the game well-formed values that make no sense to it, in its settings, its quest config
 * and its saved seed, and checks that it falls back to something playable.
 */
namespace Solitaire.Journeys.Damage;

/// <summary>Well-formed files with values that the game has to refuse, too rare for a short random run.</summary>
public sealed class KnownDamageJourneys
{
    [Theory]
    [InlineData("remoteConfig")]
    [InlineData("storage")]
    public void A_source_that_no_path_can_hold_is_ignored(string section)
    {
        using var app = new TestApp(LiveGame.StraightToBoard);
        // The escape is valid JSON, so the file parses, but the text it yields holds a null
        // character.
        app.WriteSettings($$"""{ "{{section}}": { "source": "a\u0000b" } }""").Launch().RunToBoard();

        Assert.True(Solitaire.Platform.DataFolderLayout.IsFree("download.png"));
        Assert.Contains(app.LogLines, line => line.Contains($"{section}.source is not understood"));
    }

    [Theory]
    [InlineData("""{ "normalGamesToGainPuzzle": 77, "easyLevelDifficultyMinD1": 999 }""")]
    [InlineData("""{ "normalGamesToGainPuzzle": 77, "easyLevelsCount": 2147483647 }""")]
    public void Remote_values_that_make_no_quest_are_refused_whole(string json)
    {
        using var app = LiveGame.Launch();
        var shipped = Json.To(Configuration.DailyQuests);

        Configuration.DailyQuests.ApplyJson(json);

        // The 77 is there to be noticed: had the values been applied up to the bad one, it would
        // show here.
        Assert.Equal(shipped, Json.To(Configuration.DailyQuests));
        Assert.Contains(app.LogLines, line => line.StartsWith("[Config] Problem with parsing Json"));
    }

    [Fact]
    public void A_daily_game_that_is_no_level_of_the_quest_ends_and_leads_to_the_map()
    {
        using var player = Player.BeforeDailyDeadEnd();
        // A seed that belongs to no level; the relaunch makes the game restore it.
        Player.Game.SetSeed(-7);
        player.App.Relaunch();

        player.App.Click(player.Await<UIDailyEndedPopup>(seconds: 2).Owner.GetAllBelow<Button>()[^1].Ui);
        player.PlayLevel(1);

        // Playing level 1 from the map must deal the quest's own seed, not the odd one.
        Assert.Equal(Player.Quest.CurrentLevelSeedForDraw1, Player.Game.Seed);
    }
}
