/*
 * Follows themes from choosing a free one to earning, placing and completing the puzzle pieces
 * that unlock the others. OneWinFromAPiece prepares a profile in which the next win grants a
 * piece; the tests then win, place the piece and go on through the summary. Results are read from
 * the theme buttons, the unlockable records and the saved profile. Several tests relaunch the app
 * to show that the outcome was stored.
 */
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class ThemeJourneys
{
    private const int FirstPuzzleTheme = 2;

    private static Unlockable FirstPuzzle => SharedRecords.Unlockables.GetById(1)!;

    /// <summary>
    /// A theme counts as chosen only when its frame has exactly full scale, so one still growing or
    /// shrinking is left out. The result holds one id for the cards and one, from 1000 up, for the
    /// background.
    /// </summary>
    private static IEnumerable<int> Chosen => Scenes.FindAll<UILayoutButton>()
        .Where(theme => theme.selectionFrame.LocalScale == Vector3.One).Select(theme => theme.LayoutId);

    [Fact]
    public void A_free_theme_is_chosen_for_good_and_a_locked_one_is_refused()
    {
        using var player = AtDeal();
        player.Press("hud.themes");
        player.App.SavePictures("themes/window");
        Assert.Equal([0, 1000], Chosen);

        // The locked 5 and 1005 are clicked last, so they would replace 1 and 1001 if they were
        // accepted.
        foreach (var id in new[] { 1, 1001, 5, 1005 })
            player.App.Click(Theme(id).button.Ui);
        player.App.Run(1.1);
        Assert.Equal([1, 1001], Chosen);
        Assert.Equal(LayoutManager.Instance.MainColor, Scenes.Find<UIThemesWindow>()!.windowBackground.Color);

        player.App.Click(Theme(FirstPuzzleTheme).button.Ui);
        player.Await<UILayoutProgressPopup>();
        player.App.SavePictures("themes/preview");
        // No piece is held, so the preview offers none to place.
        Assert.Null(FindWidget("Piece 5"));
        player.App.PressKey(Key.Escape);
        player.Press("Themes/Header/close");

        player.Relaunch();
        player.Press("hud.themes");
        Assert.Equal([1, 1001], Chosen);
    }

    [Fact]
    public void A_piece_earned_by_a_win_must_be_placed_once_and_is_saved_with_the_profile()
    {
        using var player = OneWinFromAPiece(piecesPlaced: 0);
        player.Win();
        player.Await<UIPuzzleCollectedPopup>(seconds: 2.5);
        player.App.SavePictures("themes/collected");
        player.Await<UILayoutProgressPopup>();
        player.App.SavePictures("themes/picking");

        // Escape must not dismiss the popup while a piece waits to be placed; the next press still
        // finds it.
        player.App.PressKey(Key.Escape);
        player.Press("Piece 5");
        // Clicking another place after the piece is set must not place a second one.
        player.App.Click(Scenes.Find<UILayoutProgressPopup>()!.GetPuzzleByIndex(0)!.Ui);
        // Names count from 1 and Progress from 0, so "Piece 5" is entry 4.
        Assert.Equal((1, true), (FirstPuzzle.CurrentProgress, FirstPuzzle.Progress[4]));
        Assert.Equal(0, SaveData.Load<PlayerProfileData>("PlayerProfile")!.Puzzles);

        player.App.Run(1.2);
        player.App.SavePictures("themes/placed");
        player.Press("winScreen.continue");
        player.Press("winScreen.playNewGame");
        player.SitDown().Relaunch();
        player.Press("hud.themes");
        Assert.Equal("1/9", Theme(FirstPuzzleTheme).progresText.Text);
    }

    [Fact]
    public void The_last_piece_unlocks_the_theme_and_starts_the_next_puzzle()
    {
        using var player = OneWinFromAPiece(piecesPlaced: 8);
        player.Win();
        // The first eight are already placed, which leaves only the ninth.
        player.Press("Piece 9");
        player.App.Run(2.4);
        player.App.SavePicture("themes/celebration");
        player.App.Run(1);
        player.App.SavePictures("themes/unlocked");
        player.Press("puzzle.use");
        player.Press("winScreen.playNewGame");

        player.SitDown().Relaunch();
        player.Press("hud.themes");
        Assert.Equal([FirstPuzzleTheme, 1000], Chosen);
        // Completing theme 2 moves the puzzle on to background 1002, which starts at 0 of 9.
        Assert.Equal((true, "0/9"), (Theme(1002).progresTransform.IsActive, Theme(1002).progresText.Text));
    }

    [Fact]
    public void With_every_theme_unlocked_a_win_goes_straight_to_its_summary()
    {
        // Eight puzzles of nine pieces make 72, after which no theme is left to unlock.
        using var player = OneWinFromAPiece(piecesPlaced: 8 * 9);
        player.Win();
        // The short wait leaves no time for a puzzle popup to come first.
        player.Await<UIWinPopup>(seconds: 0.1);

        Assert.Equal((false, false), (IsShown<UIPuzzleCollectedPopup>(), IsShown<UILayoutProgressPopup>()));
        player.Press("winScreen.playNewGame");
    }

    [Fact]
    public void No_piece_is_placed_unless_one_is_held()
    {
        using var player = AtDeal();
        // The piece is there when the popup is called up and gone before the press, so the press
        // must check again what is held.
        Profile.AddPuzzles(1);
        Bus.Dispatch<UILayoutProgressPopup.NormalPuzzleGranted>();
        Profile.RemovePuzzles(1);

        player.Press("Piece 1");

        Assert.Equal((0, 0), (FirstPuzzle.CurrentProgress, Profile.Puzzles));
        player.Press("close");
    }

    [Fact]
    public void A_theme_whose_puzzle_is_missing_counts_as_locked()
    {
        using var player = AtDeal();
        // Added before the themes are opened, so that the window has a button for it. No
        // unlockable has id 99, and the theme must then show its lock.
        LayoutCollection.Shipped.CardsLayouts.Insert(
            0, Asset.Create<UnlockableCardLayout>("""{"LayoutId": 9, "_unlockablesId": 99}"""));
        player.Press("hud.themes");

        player.App.Click(Theme(9).button.Ui);

        Assert.True(Theme(9).lockTransform.IsActive);
        Assert.Equal([0, 1000], Chosen);
    }

    private static UILayoutButton Theme(int id) =>
        Scenes.FindAll<UILayoutButton>().Single(theme => theme.LayoutId == id);

    private static Player OneWinFromAPiece(int piecesPlaced)
    {
        var player = AtListedDeal();
        // One win short of the next piece, so the test's own win grants it.
        Profile.GamesWonToNextPuzzle = Configuration.DailyQuests.normalGamesToGainPuzzle - 1;
        // The index runs from 0 to 8 and starts over, so each run of nine fills one puzzle and the
        // next goes to the one after it.
        for (var piece = 0; piece < piecesPlaced; piece++)
            SharedRecords.Unlockables.ChangeProgress(piece % 9);
        return player;
    }
}
