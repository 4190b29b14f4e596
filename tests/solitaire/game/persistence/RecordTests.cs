/*
 * Covers the records of settings, profile and current game: what they take over from older
 * preferences, how they change and which stored values they refuse. Tests that need stored data
 * hand Launch a callback, which runs before the frame in which the records load; anything written
 * later would come too late. The results are then read through SharedRecords.
 */
namespace Solitaire.Game.Tests.Persistence;

public sealed class RecordTests
{
    [Fact]
    public void A_first_launch_takes_over_the_previous_generations_preferences()
    {
        using var app = RecordsApp.Launch(() =>
        {
            Preferences.SetInt("Sound", 1);
            Preferences.SetInt("Notifications", 2);
            Preferences.SetInt("total_wins", 5);
            Preferences.SetInt("total_time", 90);
        });
        var (settings, profile) = (SharedRecords.ApplicationSettings, SharedRecords.PlayerProfile);

        // Sound 1 means not muted, and Notifications 2 counts as off. DeckFlipping and the
        // background layout were not stored, so they show their defaults.
        Assert.Equal((false, false, true), (settings.Muted, settings.Notifications, settings.DeckFlipping));
        Assert.Equal((5, 90, 1000), (profile.GamesWon, profile.TotalTime, profile.BackgroundLayoutId));
    }

    [Fact]
    public void The_previous_generations_counters_of_each_way_of_scoring_are_added_up()
    {
        using var app = RecordsApp.Launch(() =>
        {
            (string, int)[] counters =
            [
                ("games_playedSTANDARD", 8), ("games_playedVEGAS", 4), ("total_wins", 5), ("total_movesSTANDARD", 700),
                ("total_movesVEGAS_CUMULATIVE", 100), ("total_timeNONE", 60), ("total_timeVEGAS", 30),
                ("current_streakSTANDARD", 3), ("current_streakVEGAS", 2), ("Scoring", 2),
            ];
            foreach (var (key, value) in counters)
                Preferences.SetInt(key, value);
        });
        var profile = SharedRecords.PlayerProfile;

        // Games played are 8 + 4, moves 700 + 100 and time 60 + 30. The streak is not added up: it
        // is 2, the VEGAS counter, and not 3 + 2.
        Assert.Equal((12, 5, 800, 90f, 2),
            (profile.GamesPlayed, profile.GamesWon, profile.TotalMoves, profile.TotalTime, profile.CurrentStreak));
    }

    // The previous generation stores 1 for sound on, and plays sound when it has stored nothing.
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(null, false)]
    public void The_previous_sound_setting_is_taken_over_the_right_way_round(int? sound, bool muted)
    {
        using var app = RecordsApp.Launch(() =>
        {
            // For null nothing is stored, which tests the missing key and not a stored zero.
            if (sound is { } value)
                Preferences.SetInt("Sound", value);
        });

        Assert.Equal(muted, SharedRecords.ApplicationSettings.Muted);
    }

    [Fact]
    public void Every_second_win_pays_a_piece_and_the_third_opens_the_daily_quest()
    {
        using var app = RecordsApp.Launch();
        var profile = SharedRecords.PlayerProfile;

        // Expected after wins one to four: pieces come with the second and fourth, the quest with
        // the third.
        foreach (var expected in new[] { (0, false), (1, false), (1, true), (2, true) })
        {
            profile.NoticeGameWon();
            // Loading after each win makes sure that the counts also survive a load.
            profile.Load();
            Assert.Equal(expected, (profile.Puzzles, profile.DailyUnlocked));
        }
    }

    [Fact]
    public void A_game_goes_through_its_states_and_a_restart_keeps_only_the_deal()
    {
        using var app = RecordsApp.Launch();
        var game = SharedRecords.GameSettings;
        game.OnNewGame(new GameSettingsData(1, 42, 0.5f));
        game.AddScore(10);
        // Read before the steps, because the restart among them must give the game a new id.
        var firstId = game.GetGameId;
        (Action Change, string Flags)[] steps =
        [
            (game.StartGame, "S--"), (game.GameCompleted, "SC-"), (game.EndGame, "-CE"), (game.LoseGame, "--E"),
            (game.RestartGame, "S-E"), (game.StartGame, "S--"),
        ];

        foreach (var (change, flags) in steps)
        {
            change();
            Assert.Equal(flags.Select(flag => flag != '-'), [game.HasGameStarted, game.IsCompleted, game.IsGameEnded]);
        }

        // The 10 points added above are gone, while seed and mode are still those of OnNewGame.
        Assert.Equal((42, 1, 0), (game.Seed, game.GameMode, game.Score));
        Assert.NotEqual(firstId, game.GetGameId);
    }

    [Fact]
    public void A_stored_mode_out_of_range_counts_as_unreadable()
    {
        using var app = RecordsApp.Launch(() =>
        {
            // Both records decode well and only the mode is out of range. The whole record is
            // given up for it, so the seed reads -1 and not 42.
            SaveData.Save(new GameSettingsData(4, 42), "GameSettings");
            SaveData.Save(new ApplicationSettingsData { GameMode = -1 }, "ApplicationSettings");
        });

        Assert.Equal((0, -1), (SharedRecords.GameSettings.GameMode, SharedRecords.GameSettings.Seed));
        Assert.Equal(0, SharedRecords.ApplicationSettings.GameMode);
    }
}
