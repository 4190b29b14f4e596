/*
 * Checks the save files from both sides: the class and member names written to disk, and what the
 * records hold after a relaunch with whole, damaged or unwritable files. Records are changed
 * through SharedRecords and written by a pause or by the quit within a relaunch. Decode and
 * Describe then read a file without the game's classes, while Warnings counts the log lines of
 * failed loads and saves. The names are fixed because stored files are matched by them.
 */
using System.Formats.Nrbf;

namespace Solitaire.Game.Tests.Persistence;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// In stored order. A derived record puts its own members before these, as the daily game below
    /// shows.
    /// </summary>
    private const string GameMembers =
        "hasStarted isCompleted isEnded gameMode seed gameTime score moves difficulty gameId";

    private const string MeterMembers =
        "records balance lastPositive consecutiveRecords isConsecutiveStreak difficulty totalRecords";

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each starts with its own
    /// application and Dispose closes it.
    /// </summary>
    private readonly TestApp _app = RecordsApp.Launch();

    private static string[] Files => Directory.GetFiles(Path.Join(App.DataFolder, "saves"));

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("ApplicationSettings", "ApplicationSettingsData",
        "LeftHanded GameMode Notifications Muted DeckFlipping")]
    [InlineData("GameSettings", "GameSettingsData", GameMembers)]
    [InlineData("DailyChallenges", "DailyData", "timeGenerated Levels")]
    [InlineData("Draw1DifficultyMeter_state", "Ziduridi.Utils.DifficultyMeter+MeterState", MeterMembers)]
    [InlineData("Draw3DifficultyMeter_state", "Ziduridi.Utils.DifficultyMeter+MeterState", MeterMembers)]
    [InlineData("PlayerProfile", "PlayerProfileData", "FTUX GamesPlayed GamesWon GamesWonToNextPuzzle Puzzles "
        + "CurrentStreak TotalMoves DailyTrophies TotalTime BackgroundLayout CardsLayout BestScore")]
    public void A_pause_writes_each_record_with_its_class_and_members(string key, string className, string members)
    {
        // The pause does the writing, so decoding has to come after it.
        _app.Minimize();

        Assert.Equal($"{className}: {members}", Describe(Decode(key)));
    }

    [Fact]
    public void Nested_and_derived_records_keep_their_classes_and_members()
    {
        SharedRecords.GameSettings.OnNewGame(new DailyGameSettingsData(2, 5, 0, 1, 10, 20));
        // Makes the first three entries differ in class: 1 is in progress, 2 is locked and 3 is
        // unlocked.
        SharedRecords.Unlockables.GetById(3)!.SetAsUnlocked();
        _app.Minimize();

        Assert.Equal(
            "DailyGameSettingsData: dailyLevelIndex dailyStartTime dailyEndTime " + GameMembers,
            Describe(Decode("GameSettings")));
        Assert.Equal(
            ["OnProgressUnlockable: Progress Id", "LockedUnlockable: Id", "UnlockedUnlockable: Id"],
            Items(Decode("Unlockables")).Take(3).Select(Describe));
        // Levels is stored as a List, whose elements sit in its private array "_items".
        var levels = ((ClassRecord)Decode("DailyChallenges")).GetClassRecord("Levels")!.GetArrayRecord("_items");
        Assert.Equal(
            "DailyLevel: index difficultyIndex seedDraw1 seedDraw3 seedDraw1Difficulty seedD3Difficulty "
            + "completed attempt hasPuzzle hasTrophy",
            Describe(Items(levels)[0]));
    }

    [Fact]
    public void A_relaunch_finds_what_the_quit_left()
    {
        SharedRecords.ApplicationSettings.SetLeftHandedMode(true);
        SharedRecords.PlayerProfile.NoticeGameWon();
        SharedRecords.GameSettings.OnNewGame(new DailyGameSettingsData(3, 77, 0.5f, 4, 10, 20));
        SharedRecords.Draw3DifficultyController.RecordWin();

        // No pause comes first, so the values below were saved by the quit itself.
        _app.RelaunchAndLoad();

        var (game, profile) = (SharedRecords.GameSettings, SharedRecords.PlayerProfile);
        Assert.True(SharedRecords.ApplicationSettings.LeftHanded);
        // The win is kept in the total, but the count for the session starts again at 0.
        Assert.Equal((1, 0), (profile.GamesWon, profile.GamesWonInSession));
        Assert.Equal((77, true, 4, 20), (game.Seed, game.IsDraw3, game.DailyIndex, game.DailyEnd.Ticks));
        Assert.Equal(1, SharedRecords.Draw3DifficultyController.CurrentMeter.RecordedPlays);
        Assert.Equal(0, SharedRecords.Draw1DifficultyController.CurrentMeter.RecordedPlays);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("text")]
    [InlineData("another record")]
    public void Unreadable_files_give_the_defaults_and_a_line_each(string damage)
    {
        SharedRecords.PlayerProfile.AddPuzzles(5);

        // The callback runs after the quit has saved and before the records load. Damage done
        // earlier would be overwritten by that save.
        _app.RelaunchAndLoad(() => Array.ForEach(Files, file => File.WriteAllBytes(file, damage switch
        {
            "empty" => [],
            "truncated" => File.ReadAllBytes(file)[..^9],
            "text" => "Not a record at all."u8.ToArray(),
            _ => RecordFile.Write(new DailyLevel()),
        })));

        // One line for each record: the six keys of the theory above and "Unlockables". A further
        // record raises this number.
        Assert.Equal(7, Warnings("Load failed. Error: "));
        Assert.Equal((0, -1), (SharedRecords.PlayerProfile.Puzzles, SharedRecords.GameSettings.Seed));
        Assert.Equal(0, SharedRecords.DailyChallengeData.CurrentLevel);
    }

    [Fact]
    public void No_flipped_bit_makes_a_load_throw_or_leaves_a_game_that_cannot_start()
    {
        var game = SharedRecords.GameSettings;
        game.OnNewGame(new DailyGameSettingsData(2, 5, 0, 1, 10, 20));
        _app.Minimize();
        ISaveableBetweenSessions[] records =
        [
            game, SharedRecords.ApplicationSettings, SharedRecords.Unlockables, SharedRecords.DailyChallengeData,
            SharedRecords.Draw1DifficultyController.CurrentMeter,
        ];

        foreach (var record in records)
        {
            var whole = File.ReadAllBytes(SaveData.PathOf(record.SaveKey));
            // Flips one bit in each byte, moving on a bit position each time and starting from a
            // fresh copy, so the damage never adds up.
            for (var index = 0; index < whole.Length; index++)
            {
                byte[] damaged = [.. whole];
                damaged[index] ^= (byte)(1 << index % 8);
                File.WriteAllBytes(SaveData.PathOf(record.SaveKey), damaged);
                record.Load();

                Assert.InRange(game.GameMode, 0, 3);
                // Any DateTime lies in this range. The point is that reading the property must not
                // throw, as it would if damaged ticks were turned into a date.
                Assert.InRange(game.DailyEnd, DateTime.MinValue, DateTime.MaxValue);
                Assert.InRange(SharedRecords.ApplicationSettings.GameMode, 0, 1);
                // -1 is also the seed of a game record that holds no deal, so a meter restored
                // from damaged data must not hand it out.
                Assert.NotEqual(-1, SharedRecords.Draw1DifficultyController.GenerateSeed());
            }
        }
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file_whole()
    {
        SharedRecords.PlayerProfile.AddPuzzles(5);
        _app.Minimize();
        // A directory under the temporary file's name makes the write fail before the real file is
        // touched.
        Directory.CreateDirectory(SaveData.PathOf("PlayerProfile") + ".tmp");
        SharedRecords.PlayerProfile.AddPuzzles(1);
        SharedRecords.ApplicationSettings.SetMuted(true);

        _app.RelaunchAndLoad();

        Assert.Equal(1, Warnings("Save failed. Error: "));
        // The profile shows 5 and not 6, so the old file was kept. The mute setting was saved, so
        // one failed write does not stop the others.
        Assert.Equal((5, true), (SharedRecords.PlayerProfile.Puzzles, SharedRecords.ApplicationSettings.Muted));
    }

    private int Warnings(string start) =>
        _app.Host.Log.Count(entry => entry.Level == LogLevel.Warning && entry.Line.StartsWith(start));

    private static SerializationRecord Decode(string key) =>
        NrbfDecoder.Decode(new MemoryStream(File.ReadAllBytes(SaveData.PathOf(key))));

    private static SerializationRecord?[] Items(SerializationRecord? array) =>
        ((SZArrayRecord<SerializationRecord>)array!).GetArray();

    private static string Describe(SerializationRecord? record) =>
        $"{record!.TypeName.FullName}: {string.Join(' ', ((ClassRecord)record).MemberNames)}";
}
