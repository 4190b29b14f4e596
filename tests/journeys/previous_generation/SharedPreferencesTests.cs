/*
 * Runs the older and the live game on the same data folder and checks that neither loses anything
 * to the other. One test builds a folder in which the older game still has a preferences file of
 * its own, and follows the take-over into the shared file. The other switches one TestApp between
 * the two definitions, quitting or relaunching at each change, and compares boards and save files.
 */
using System.Text.Json.Nodes;
using Oakline.Interaction.PlayerPrefStorageSys;
using Ziduridi;
using Ziduridi.Data;
using Ziduridi.Scoring;

namespace Solitaire.Journeys.PreviousGeneration;

/// <summary>Both generations on one data folder, also one in which the older one still has its own.</summary>
public class SharedPreferencesTests
{
    /// <summary>
    /// The session number clashes on purpose with the 9 in the older file, to show which of the two
    /// survives.
    /// </summary>
    private const string LiveValues = """{"int": {"session_number": 4, "raterRated": 1}}""";

    [Fact]
    public void A_folder_of_the_old_layout_loses_nothing_and_hands_its_values_over_once()
    {
        var (old, board) = OldFolderWithAGame();
        using var app = new TestApp(SolitaireApp.PreviousGeneration);
        File.WriteAllText(app.DataFile("preferences.json"), LiveValues);
        Directory.CreateDirectory(app.DataFile("previous"));
        // Both files must be in place before the first launch, which is when the older values are
        // taken over.
        File.WriteAllText(app.DataFile("previous/preferences.json"), old);

        // A launch that ends before its first write leaves the file as it was, and the next one takes over again.
        app.Launch();
        Assert.Equal(LiveValues, File.ReadAllText(app.DataFile("preferences.json")));
        app.Launch().Run(1);

        Assert.Equal((board, 15), (Board(), ScoringController.Scores));
        // The shared file wins where both have a key: 4 stays, not the older file's 9. The board
        // and score come from the older file.
        Assert.Equal((4, 1), (Preferences.GetInt("session_number"), Preferences.GetInt("raterRated")));
        Assert.Equal(old, File.ReadAllText(app.DataFile("previous/preferences.json")));

        // What a game deletes after the take-over stays deleted.
        Preferences.DeleteKey("IsPro");
        // Were the older file read again on this launch, a key deleted here could come back from
        // it.
        app.Relaunch();
        Assert.False(Preferences.HasKey("IsPro"));
        Assert.False(Directory.Exists(app.DataFile("saves")));
    }

    [Fact]
    public void The_generations_take_turns_on_one_folder_and_each_finds_its_game()
    {
        using var previous = PreviousGame.Dealt();
        previous.Lay("T1: 5C | AH; T2: 9S");
        previous.Tap(previous.Card("AH"));
        var board = previous.Board;

        var app = previous.App;
        // The host and its folder stay the same; only the definition changes, and it takes effect
        // at the next launch.
        app.Definition = LiveGame.StraightToBoard;
        app.Relaunch();
        app.RunToBoard();
        app.Run(2);
        var liveBoard = LiveBoard();
        // Quits before the snapshot, so that the live game has finished writing when its saves are
        // read.
        app.Quit();
        var saves = DataFiles.In(app.DataFile("saves"));

        app.Definition = SolitaireApp.PreviousGeneration;
        app.Launch();
        previous.Settle();
        Assert.Equal((board, 15), (previous.Board, ScoringController.Scores));
        previous.TapStock();
        previous.Click("previous.tool.hint");
        app.Quit();
        // The older game has just drawn a card and shown a hint, and the live game's files must
        // still be identical.
        Assert.Equal(saves, DataFiles.In(app.DataFile("saves")));

        app.Definition = LiveGame.StraightToBoard;
        app.Launch();
        app.RunToBoard();
        Assert.Equal(liveBoard, LiveBoard());
    }

    /// <summary>
    /// Gives the same text as PreviousGame.Board, for a test that holds a bare TestApp.
    /// </summary>
    private static string Board() => JsonArrayUtility.ToJson(
        [.. Scenes.FindAll<Ziduridi.Places.Place>().Select(place => place.Description)]);

    /// <summary>
    /// A place without a card list counts as empty, so it still adds its separator and the
    /// positions stay comparable.
    /// </summary>
    private static string LiveBoard() => string.Join(' ', Scenes.Find<BoardModified>()!.GetPlaces<PlaceModified>()
        .Select(place => string.Join(',', (place.Cards ?? []).Select(card => card.CardValue))));

    // The older game's preferences as a version before the shared file left them, with a move played.
    private static (string Preferences, string Board) OldFolderWithAGame()
    {
        using var played = PreviousGame.Dealt(("session_number", 9));
        played.Lay("T1: 5C | AH; T2: 9S");
        played.Tap(played.Card("AH"));
        var board = played.Board;
        played.App.Quit();

        var values = JsonNode.Parse(File.ReadAllText(played.App.DataFile("preferences.json")))!;
        // Removes the mark of a completed take-over, which a file from before the shared layout
        // would not have.
        values["int"]!.AsObject().Remove(PreviousFolderPreferences.TakenKey);
        return (values.ToJsonString(), board);
    }
}
