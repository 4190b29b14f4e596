/*
 * Plays a few hinted moves, saves, changes the stored files or the state behind them, and checks
 * what a reload makes of it. Board and history are stored apart, under "boardState" and
 * "movesState": a bad board brings back the first deal, a bad history is dropped while the board
 * stays. Most tests take the text of LogBoard as their reference before the damage, then go
 * through PlayAndSave and rig.Reload. ReloadWith puts raw bytes in place of a file, and ShapesIn
 * reads the files without the game's own classes.
 */
using System.Formats.Nrbf;
using System.Reflection;
using Solitaire.Seeds;
using static PlaceModified.PlacesIds;

namespace Solitaire.Game.Tests.Model;

public class SavedBoardTests
{
    /// <summary>
    /// Matched with StartsWith or as part of a whole log line, so it must equal the logged text
    /// letter for letter, spelling included.
    /// </summary>
    private const string RestoreFailed = "Catched expection on loading previous state of game. ";

    [Theory]
    [InlineData(DrawMode.One)]
    [InlineData(DrawMode.Three)]
    public void A_restored_game_has_its_cards_and_can_be_undone_to_the_deal(DrawMode mode)
    {
        using var rig = new BoardRig(mode);
        // Splitting at the first '#' only, into two pieces, keeps the rest of the text whole even
        // if it holds more of them. What stands before that '#' is left out of the comparison
        // after the undos.
        var dealtTableau = rig.Board.LogBoard().Split('#', 2)[1];
        PlayAndSave(rig);
        var saved = rig.Board.LogBoard();

        rig.Reload();
        Assert.Equal(saved, rig.Board.LogBoard());

        // A negative index means that the history is empty, so the loop ends only if each undo
        // takes a move off.
        while (rig.Moves.GetLastMove() >= 0)
            rig.Undo();
        Assert.EndsWith(dealtTableau, rig.Board.LogBoard());
    }

    [Fact]
    public void The_files_keep_their_class_and_member_names()
    {
        using var rig = new BoardRig(DrawMode.Three);
        // These two calls put the draw-three deck moves into the history. Without them
        // UpdateDeckDraw3Move and ShuffleDeckDraw3 would not be sure to appear in the file.
        rig.Board.TryUpdateDeck(3);
        rig.Board.TryShuffleDeck();
        PlayAndSave(rig);

        var shapes = new[] { "boardState", "movesState" }
            .Select(key => NrbfDecoder.Decode(new MemoryStream(File.ReadAllBytes(SaveData.PathOf(key)))))
            .SelectMany(ShapesIn);

        // Names are compared in stored order within a class, and the classes in the order that
        // Order() gives, so a new entry must go in its sorted place. Renaming a saved class or
        // field fails here because files already written carry the old name.
        Assert.Equal(
            [
                "CardInfo: _cardValue _facingUp",
                "DeckInfo: CardsInOrder Cards PlaceId",
                "FlipMove: _card _onPlace _relevantMoves _count",
                "FoundationInfo: Cards PlaceId",
                "List`1: _items _size _version",
                "MoveBetweenPlaces: _card _fromPlace _toPlace _relevantMoves _count",
                "ShuffleDeckDraw3: _relevantMoves _count",
                "TableupInfo: Cards PlaceId",
                "UpdateDeckDraw3Move: CardsToMove _relevantMoves _count",
                "WasteInfo: Cards PlaceId",
            ],
            shapes.Distinct().Order());
    }

    [Theory]
    [InlineData("no board")]
    [InlineData("unknown place")]
    [InlineData("missing place")]
    [InlineData("card twice")]
    [InlineData("face-down top")]
    [InlineData("stock order")]
    public void A_damaged_board_gives_way_to_a_fresh_deal_on_empty_foundations(string damage)
    {
        using var rig = new BoardRig();
        var dealt = rig.Board.LogBoard();
        PlayAndSave(rig);
        // The damage is done on loaded objects that are then saved again, so the file still
        // decodes and only the checks on the board's content can turn it down.
        var places = SaveData.Load<PlaceInfo[]>("boardState")!;
        // The local refers to the array that the place holds, so writing to an element changes
        // what is saved below.
        CardInfo[] pile = places[8].Cards!;
        switch (damage)
        {
            case "no board": places = null; break;
            case "unknown place": places = [.. places, new PlaceInfo(13)]; break;
            case "missing place": places = places[1..]; break;
            case "card twice": pile[0] = pile[1]; break;
            // The last element is the top card. Its value stays the same and only its facing
            // changes, so the set of cards is still complete.
            case "face-down top": pile[^1] = new CardInfo(pile[^1].CardValue); break;
            // The deck's Cards stay as they were, so the two lists of the same record now
            // disagree.
            case "stock order": ((DeckInfo)places[0]).CardsInOrder = []; break;
        }

        SaveData.Save(places, "boardState");
        rig.Reload();

        Assert.Equal(dealt, rig.Board.LogBoard());
        // A fresh deal must also clear the counters and the history, or the undo of an earlier
        // game would act on new cards.
        Assert.Equal((0, 0, -1), (rig.Game.Score, rig.Game.Moves, rig.Moves.GetLastMove()));
        Assert.Single(rig.App.LogLines, line => line.StartsWith(RestoreFailed));
    }

    [Theory]
    [InlineData("boardState", DrawMode.One)]
    [InlineData("boardState", DrawMode.Three)]
    [InlineData("movesState", DrawMode.One)]
    [InlineData("movesState", DrawMode.Three)]
    public void Unreadable_bytes_are_logged_and_cost_the_deal_or_only_the_history(string key, DrawMode mode)
    {
        using var rig = new BoardRig(mode);
        var dealt = rig.Board.LogBoard();
        PlayAndSave(rig);
        // A broken board file costs the whole game, so the first deal is expected. A broken
        // history leaves the board as it was saved.
        var expected = key == "boardState" ? dealt : rig.Board.LogBoard();
        byte[] whole = File.ReadAllBytes(SaveData.PathOf(key));
        // Forty prefixes spread evenly from no bytes to all but the last one. For a file of 391
        // bytes, step 0 gives 0, step 1 gives 10 and step 39 gives 390.
        var truncated = Enumerable.Range(0, 40).Select(step => whole[..(step * (whole.Length - 1) / 39)]);
        // Text, zeros of the right length, and a well-formed record of a class that neither file
        // should hold.
        byte[][] foreign = [[.. "<html></html>"u8], new byte[whole.Length], RecordFile.Write(new GameSettingsData(0))];

        foreach (byte[] bytes in truncated.Concat(foreign))
        {
            ReloadWith(rig, key, bytes);

            Assert.Equal((expected, -1), (rig.Board.LogBoard(), rig.Moves.GetLastMove()));
            Assert.Single(rig.App.LogLines, line => line.StartsWith("Load failed."));
        }
    }

    // The files have no checksum, so a flip can also give another sound game, or change nothing that is read.
    [Theory]
    [InlineData("boardState", DrawMode.One)]
    [InlineData("boardState", DrawMode.Three)]
    [InlineData("movesState", DrawMode.One)]
    [InlineData("movesState", DrawMode.Three)]
    public void A_flipped_bit_is_logged_or_leaves_a_game_that_can_be_undone(string key, DrawMode mode)
    {
        using var rig = new BoardRig(mode);
        var dealt = rig.Board.LogBoard();
        PlayAndSave(rig);
        // Taken before the loop, since the reloads in it change the board.
        var fallback = key == "boardState" ? dealt : rig.Board.LogBoard();
        byte[] whole = File.ReadAllBytes(SaveData.PathOf(key));

        for (var at = 0; at < whole.Length; at += 3)
        {
            // Takes each third byte and flips one bit of it: bit 0 at 0, bit 3 at 3, bit 6 at 6,
            // bit 1 at 9. As 3 and 8 share no factor, all eight bit positions get their turn. The
            // % binds tighter than the shift.
            ReloadWith(rig, key, [.. whole[..at], (byte)(whole[at] ^ (1 << at % 8)), .. whole[(at + 1)..]]);

            if (rig.App.LogLines.Any(line => line.StartsWith("Load failed.") || line.StartsWith(RestoreFailed)))
                Assert.Equal(fallback, rig.Board.LogBoard());
            // PlayAndSave left moves to undo, so an empty history must have left a log entry above
            // Info.
            if (rig.Moves.GetLastMove() < 0)
                Assert.Contains(rig.App.Host.Log, entry => entry.Level > LogLevel.Info);
            // Twice the ten moves that PlayAndSave tries, so Undo may also be called with nothing
            // left to take back.
            for (var i = 0; i < 20; i++)
                rig.Undo();
            var cards = rig.Board.GetPlaces<PlaceModified>().SelectMany(place => place.Cards ?? []);
            // Sorted, the values must be 0 to CARDS_COUNT - 1 with none lost or doubled. Empty
            // places may have null for Cards, hence the fallback above.
            Assert.Equal(Enumerable.Range(0, BoardModified.CARDS_COUNT), cards.Select(card => card.CardValue).Order());
        }
    }

    [Fact]
    public void A_won_board_beside_a_running_game_is_dealt_again()
    {
        using var rig = new BoardRig();
        var dealt = rig.Board.LogBoard();
        // All places are emptied first, because the cards given to the foundations below would
        // otherwise be on the board twice.
        foreach (var place in rig.Board.GetPlaces<PlaceModified>())
            place.AssignCards(null);
        foreach (var foundation in rig.Board.GetPlaces<ColorFinishPlaceModified>())
        {
            // A suit takes 13 consecutive card values, beginning at the one SuitToValue returns.
            var suit = Enumerable.Range(CardModified.SuitToValue(foundation.Suit), 13);
            foundation.AssignCards([.. suit.Select(card => new CardInfo(card, facingUp: true))]);
        }

        // The cards were put in place directly, without any move, so the game record is saved as
        // still running beside a board that is already won.
        rig.Save();

        rig.Reload();

        Assert.Equal(dealt, rig.Board.LogBoard());
        Assert.Single(rig.App.LogLines, line => line.StartsWith(RestoreFailed) && line.Contains("finished game"));
    }

    [Fact]
    public void A_history_from_a_later_moment_is_dropped_and_the_board_kept()
    {
        using var rig = new BoardRig();
        PlayAndSave(rig);
        var saved = rig.Board.LogBoard();
        Assert.True(rig.Board.TryMakeAvailableMove());
        // Saves only the history after one more move, so it is a move ahead of the stored board.
        rig.Moves.Save();

        rig.Reload();
        // With the history dropped there is nothing to undo, so this call must leave the board
        // alone.
        rig.Undo();

        Assert.Equal(saved, rig.Board.LogBoard());
        Assert.Contains("The saved move history is damaged and was dropped.", rig.App.LogLines);
    }

    [Fact]
    public void A_board_that_threw_is_not_saved()
    {
        using var rig = new BoardRig();
        // The move makes the board throw. The exception is logged, and catching it here lets the
        // test go on to the save.
        rig.App.CatchLoggedExceptions(() => rig.Board.MakeMove(new EmptyMove()));

        rig.Save();
        rig.Reload();

        Assert.Contains("Becouse of exception executed board is not saved.", rig.App.LogLines);
        // As the save was refused, the reload finds no board. This is a whole-line match, so both
        // full stops after "null" belong to it.
        Assert.Contains(
            RestoreFailed + "Data about previous board is null.. Loading new board instead.", rig.App.LogLines);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(int.MaxValue)]
    public void A_history_with_an_impossible_group_is_dropped_and_the_board_kept(int groupSize)
    {
        using var rig = new BoardRig();
        PlayAndSave(rig);
        var saved = rig.Board.LogBoard();
        var move = new MoveBetweenPlaces(0, (int)DECK, (int)FOUNDATION4);
        // The group size is set by reflection on the type that declares the field. If the field is
        // renamed, GetField returns null and the call on it throws.
        typeof(MoveModified)
            .GetField("_relevantMoves", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(move, groupSize);
        // The list holds a single move, so a group size of 1 already points to a neighbour that is
        // not there.
        SaveData.Save(new List<MoveModified> { move }, "movesState");

        rig.Reload();
        rig.Undo();

        Assert.Equal(saved, rig.Board.LogBoard());
    }

    /// <summary>
    /// Leaves a saved game in mid-play. The two asserts guard the tests that use it: a finished
    /// game, or foundations still empty, would make a restored board hard to tell from a fresh
    /// deal.
    /// </summary>
    private static void PlayAndSave(BoardRig rig)
    {
        for (var i = 0; i < 10; i++)
            rig.Board.TryMakeAvailableMove();
        Assert.True(rig.Game.IsPlaying);
        Assert.Contains(rig.Board.GetPlaces<FinishPlaceModified>(), foundation => foundation.HasCards);
        rig.Save();
    }

    /// <summary>
    /// The log is cleared before the reload, so callers that loop can expect exactly one line from
    /// each round.
    /// </summary>
    private static void ReloadWith(BoardRig rig, string key, byte[] bytes)
    {
        File.WriteAllBytes(SaveData.PathOf(key), bytes);
        rig.App.ForgetHistory();
        rig.Reload();
    }

    /// <summary>
    /// Walks the decoded records depth first and yields "Class: members" for each, inner records
    /// before the one that holds them. Numbers, strings, nulls and arrays of primitives yield
    /// nothing. It keeps no list of visited records, so the saved objects must not refer back to
    /// each other in a circle.
    /// </summary>
    private static IEnumerable<string> ShapesIn(object? record) => record switch
    {
        ClassRecord item => item.MemberNames.Select(item.GetRawValue).SelectMany(ShapesIn)
            .Append($"{item.TypeName.Name}: {string.Join(' ', item.MemberNames)}"),
        SZArrayRecord<SerializationRecord> items => items.GetArray().SelectMany(ShapesIn),
        _ => [],
    };
}
