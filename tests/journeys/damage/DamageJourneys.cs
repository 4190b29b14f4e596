/*
 * Damages one file of a played data folder per numbered case, launches the game on it and checks
 * that play goes on. Each number seeds its own generator, which picks the folder, the file and the
 * damage; the case then goes to VisitLive or VisitPrevious. A file that is still well formed need
 * only do no harm, while one that IsUnreadable must also be complained about in the log, and in
 * the live game must cost no more than the fact it held. Faults are gathered and reported together
 * at the end.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Oakline.Interaction.PlayerPrefStorageSys;
using Xunit.Abstractions;
using Ziduridi.Utils;

namespace Solitaire.Journeys.Damage;

/// <summary>Launches the whole game on a played data folder in which one file is damaged.</summary>
/// <remarks>Each seed of a <see cref="LongRun"/> damages 50 files: 1-200 makes 10,000.</remarks>
public sealed class DamageJourneys(PlayedFolders folders, ITestOutputHelper output) : IClassFixture<PlayedFolders>
{
    private const int FilesPerSeed = 50;

    public static TheoryData<int> Seeds => [.. LongRun.Seeds(usually: 1)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_game_goes_on_whatever_one_file_holds(int seed)
    {
        List<string> faults = [];
        // Seed 1 covers the numbers 50 to 99, and seed 2 goes on from 100, so no two seeds share a
        // case.
        for (var number = seed * FilesPerSeed; number < (seed + 1) * FilesPerSeed; number++)
        {
            var random = new Random(HashOf(number));
            var vandal = new Vandal(random);
            // Of every twenty numbers, those ending the division by 20 with 0, 10 or 5 go to the
            // older game. In 50 to 99 these are 50, 60, 70, 80 and 90, and with the preferences in
            // their own folder 65 and 85.
            var (isPrevious, isInItsOwnFolder) = (number % 10 == 0 || number % 20 == 5, number % 20 == 5);
            var files = isInItsOwnFolder ? folders.PreviousInItsOwnFolder
                : isPrevious ? folders.Previous
                : vandal.OneOf(folders.Live);
            var path = isInItsOwnFolder ? PreviousFolderPreferences.Folder + "/preferences.json"
                : isPrevious ? "preferences.json"
                : ChoosePath(files, vandal, random);
            var (bytes, deed) = Damage(files, path, vandal, random);
            // Written before the visit, so the case is named in the output even if the visit never
            // returns.
            output.WriteLine($"{number}: {path}{(IsUnreadable(path, bytes) ? ", unreadable" : "")}: {deed}");
            try
            {
                if (isPrevious)
                    VisitPrevious(files, path, bytes);
                else
                    VisitLive(files, path, bytes);
            }
            catch (Exception fault)
            {
                // One fault does not stop the run; the rest of the numbers are still tried.
                faults.Add($"FAULT {number}: {path}: {deed}\n{fault}");
            }
        }

        Assert.True(faults is [], string.Join('\n', faults));
    }

    // Generators with neighbouring seeds begin alike.
    private static int HashOf(int number) => (int)(number * 2654435761u >> 1);

    private void VisitLive(DataFiles files, string path, byte[] bytes)
    {
        using var app = files.CopyTo(new TestApp(LiveGame.FirstLaunch));
        File.WriteAllBytes(app.DataFile(path), bytes);
        // The visit itself is the test for a well-formed file: an exception here becomes a fault.
        var remembered = new Visit(app).Make();
        if (!IsUnreadable(path, bytes))
            return;

        var intact = folders.RememberedFrom[files];
        // Only the fact kept in the damaged file may be lost. With an unreadable PlayerProfile,
        // say, the wins fall back to those of a fresh launch and all else must equal the intact
        // visit.
        Assert.Equal(intact.Without(path, folders.Defaults), remembered);

        // After a win, the board and its history are not even opened.
        if (intact.Board is not null || path is not (Remembered.BoardFile or Remembered.MovesFile))
            AssertComplained(app);
    }

    private static void VisitPrevious(DataFiles files, string path, byte[] bytes)
    {
        using var app = files.CopyTo(new TestApp(SolitaireApp.PreviousGeneration) { FramesPerSecond = 4 });
        File.WriteAllBytes(app.DataFile(path), bytes);
        app.Launch().Run(6);
        for (var i = 0; i < 6; i++)
        {
            Ziduridi.GameManager.Instance.Undo();
            app.Run(1);
        }

        // Whatever was restored and undone, the table must still hold a full pack.
        Assert.Equal(BoardModified.CARDS_COUNT, Scenes.FindAll<Ziduridi.Card>().Count);
        if (IsUnreadable(path, bytes))
            AssertComplained(app);
    }

    /// <summary>
    /// The entry must be above Info level. The lookahead leaves out a failed fetch that goes on to
    /// say there is no error, as that tells nothing of a damaged file.
    /// </summary>
    private static void AssertComplained(TestApp app) => Assert.Contains(app.Host.Log, entry =>
        entry.Level > LogLevel.Info
        && Regex.IsMatch(entry.Line, "Load failed|not be read|is ignored|Fetch failed(?!. There is no error)"));

    /// <summary>
    /// Out of ten draws, four hit a save, three the remote values, one each the preferences and the
    /// settings, and one any file of the folder.
    /// </summary>
    private static string ChoosePath(DataFiles files, Vandal vandal, Random random) => random.Next(10) switch
    {
        < 4 => vandal.OneOf([.. files.Keys.Where(key => key.StartsWith("saves/"))]),
        < 7 => "remote.json",
        7 => "preferences.json",
        8 => "settings.json",
        _ => vandal.OneOf([.. files.Keys]),
    };

    private (byte[] Bytes, string Deed) Damage(DataFiles files, string path, Vandal vandal, Random random)
    {
        // What a kill in the middle of saving leaves: one file from another moment than the rest.
        if (path.StartsWith("saves/") && random.Next(5) == 0)
            return (vandal.OneOf(folders.Live)[path], "taken from another game");

        // The folder's own remote.json serves only a small config, so the full set of shipped
        // values is damaged instead.
        var bytes = path == "remote.json" ? Encoding.UTF8.GetBytes(folders.RemoteValues) : files[path];
        // A quarter of the damage is done to raw bytes and may break the format. The rest goes
        // through the parsed content, which is why a record has to be read first.
        var damaged = random.Next(4) == 0 ? vandal.DamageBytes(bytes)
            : path.EndsWith(".json") ? vandal.DamageJson(bytes)
            : vandal.DamageRecord(ReadRecord(path, bytes));
        // The deed is read only now, because the damaging call sets it.
        return (damaged, vandal.Deed);
    }

    // Damage that leaves a file well formed may be taken at its word.
    private static bool IsUnreadable(string path, byte[] bytes)
    {
        // A trailing comma alone, as in {"a":1,}, does not count as unreadable. Nor do bytes that
        // are not UTF-8 inside a text, since GetString replaces them.
        var lenient = new JsonDocumentOptions { AllowTrailingCommas = true };
        return path.EndsWith(".json")
            ? Record.Exception(() => JsonDocument.Parse(Encoding.UTF8.GetString(bytes), lenient)) is not null
            : Record.Exception(() => ReadRecord(path, bytes)) is not null;
    }

    /// <summary>
    /// The file name alone decides the type. Any name not listed is read as a MeterState, so a new
    /// kind of save needs its own arm here, or IsUnreadable will judge it by the wrong type.
    /// </summary>
    private static object ReadRecord(string path, byte[] bytes) => Path.GetFileNameWithoutExtension(path) switch
    {
        "ApplicationSettings" => RecordFile.Read<ApplicationSettingsData>(bytes)!,
        "PlayerProfile" => RecordFile.Read<PlayerProfileData>(bytes)!,
        "Unlockables" => RecordFile.Read<UnlockableData[]>(bytes)!,
        "DailyChallenges" => RecordFile.Read<DailyData>(bytes)!,
        "GameSettings" => RecordFile.Read<GameSettingsData>(bytes)!,
        "boardState" => RecordFile.Read<PlaceInfo[]>(bytes)!,
        "movesState" => RecordFile.Read<List<MoveModified>>(bytes)!,
        StockState.SAVE_KEY => RecordFile.Read<StockState>(bytes)!,
        _ => RecordFile.Read<DifficultyMeter.MeterState>(bytes)!,
    };
}
