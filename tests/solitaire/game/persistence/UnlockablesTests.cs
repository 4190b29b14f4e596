/*
 * Follows the puzzles whose pieces unlock themes: placing pieces, moving on to the next puzzle,
 * fitting old progress and matching the shipped themes. FinishPuzzle drives the record through
 * ChangeProgress as the game would, one piece at a time.
 */
namespace Solitaire.Game.Tests.Persistence;

public sealed class UnlockablesTests
{
    /// <summary>
    /// Looked up at each use, so after a relaunch it gives the record now in SharedRecords.
    /// </summary>
    private static Unlockables Record => SharedRecords.Unlockables;

    [Fact]
    public void The_last_piece_unlocks_a_theme_and_moves_on_until_none_is_left()
    {
        using var app = RecordsApp.Launch();
        Assert.True(Record.ChangeProgress(4));
        // Piece 4 is already placed, so the second call changes nothing and returns false.
        Assert.False(Record.ChangeProgress(4));
        // No pause or quit has happened yet, so the change itself wrote the file.
        Assert.True(File.Exists(SaveData.PathOf("Unlockables")));

        FinishPuzzle();
        app.RelaunchAndLoad();
        Assert.Equal((true, 1), (Record.GetById(1)!.Unlocked, Record.GetUnlockedAmount()));
        Assert.Equal((2, 0), (Record.CurrentUnlockable!.Id, Record.CurrentUnlockable.CurrentProgress));

        while (!Record.Completed)
            FinishPuzzle();
        Assert.Null(Record.CurrentUnlockable);
        Assert.False(Record.ChangeProgress(0));
    }

    /// <summary>
    /// A puzzle has nine pieces. A shorter list is padded with missing ones. In the second row
    /// pieces 9 and 11 lie beyond the end and fill the first gaps, 1 and 2. In the third row all
    /// nine are there, so puzzle 1 is done and 2 is current.
    /// </summary>
    [Theory]
    [InlineData("x-x", "x-x------", 1)]
    [InlineData("x--------x-x", "xxx------", 1)]
    [InlineData("xxxxxxxxx---", "xxxxxxxxx", 2)]
    public void Progress_saved_for_another_size_of_puzzle_is_fitted(string saved, string fitted, int current)
    {
        // Id 99 matches no puzzle and must do no harm. Puzzle 2 has no entry, yet it has to exist
        // after loading.
        UnlockableData[] file =
        [
            new OnProgressUnlockable { Id = 1, Progress = [.. saved.Select(piece => piece == 'x')] },
            new UnlockedUnlockable { Id = 99 },
        ];

        using var app = RecordsApp.Launch(() => SaveData.Save(file, "Unlockables"));

        Assert.Equal(fitted.Select(piece => piece == 'x'), Record.GetById(1)!.Progress);
        Assert.Equal(current, Record.CurrentUnlockable!.Id);
    }

    [Fact]
    public void Each_shipped_puzzle_unlocks_one_theme_and_every_theme_has_its_pictures()
    {
        using var app = RecordsApp.Launch();
        var themes = LayoutCollection.Shipped;
        LayoutData[] all = [.. themes.CardsLayouts, .. themes.BackgroundLayouts];

        // Only the themes' ids are sorted, so the puzzles must already be in ascending order. A
        // puzzle without a theme, or with two, breaks the equality.
        Assert.Equal(
            Record.UnlockablesCollection.Select(puzzle => puzzle.Id),
            all.OfType<IUnlockable>().Select(theme => theme.UnlockableId).Order());
        Assert.IsType<CardLayout>(themes.GetById(SharedRecords.PlayerProfile.CardsLayoutId));
        Assert.IsType<BackgroundLayout>(themes.GetById(SharedRecords.PlayerProfile.BackgroundLayoutId));
        Assert.All(themes.CardsLayouts, theme => Texture.Load(theme.MainTexturePath));
        Assert.All(themes.BackgroundLayouts, theme => Texture.Load(theme.MainTexturePath));
    }

    private static void FinishPuzzle()
    {
        // Held in a local because CurrentUnlockable moves on with the last piece, and a loop that
        // read it again would run into the next puzzle.
        var puzzle = Record.CurrentUnlockable!;
        while (!puzzle.Unlocked)
            Record.ChangeProgress(Array.IndexOf(puzzle.Progress, false));
    }
}
