/*
 * Plays the game in a window on a virtual desktop and judges it by its process and by the files it
 * leaves. The game and an in-process application, _saves, take turns on one data folder. Where a
 * test needs a starting position, _saves launches, writes it and quits before the game starts.
 * Once the game has quit, _saves launches again to read the result.
 */
using System.Runtime.InteropServices;
using Quay.Analytics.Runtime.API;

namespace Solitaire.Window.Tests;

/// <summary>
/// xUnit makes a new instance for each test, so desktop and data folder are fresh every time, while
/// the landmarks are measured once and shared.
/// </summary>
public sealed class BoardTests(Landmarks at) : IClassFixture<Landmarks>, IDisposable
{
    /// <summary>
    /// Cards are numbered suit * 13 + rank, both from zero, and clubs are suit 0.
    /// </summary>
    private const int AceOfClubs = 0;

    private readonly VirtualDesktop _desktop = new();
    /// <summary>
    /// Constructing it only makes the data folder; nothing can be loaded or saved until Launch.
    /// </summary>
    private readonly TestApp _saves = new(new AppDefinition { Scenes = [new("Reading the saves", _ => { })] });

    public void Dispose()
    {
        // The desktop goes first, so that the programs it started are disposed of before their
        // data folder is deleted.
        _desktop.Dispose();
        _saves.Dispose();
    }

    [WindowFact]
    public void A_first_run_from_any_folder_goes_from_consent_to_a_saved_game_without_a_word()
    {
        var game = new RunningGame(_desktop, at, _saves.Host.DataFolder);

        game.Consent();
        game.AwaitBoard();
        game.DrawCard();
        game.Quit();

        Assert.Empty(game.Process.Errors);
        Assert.Empty(game.Process.Output);
        // Launching resets the product's static state, so the values below come from the game's
        // files.
        _saves.Launch();
        Assert.Equal(1, Preferences.GetInt(QAnalytics.ANALYTICS_CONSENT_SENSITIVE_DATA));
        Assert.True(SaveData.Load<GameSettingsData>("GameSettings") is { hasStarted: true, moves: > 0 });
        // Places without cards have a null length, which the sum skips.
        Assert.Equal(52, SaveData.Load<PlaceInfo[]>("boardState")!.Sum(place => place.Cards?.Length));
    }

    [WindowFact]
    public void A_link_that_nothing_on_the_desktop_opens_is_answered_by_a_toast()
    {
        // Nothing on this path opens links; the runtime is found by its own root.
        var nothing = Directory.CreateDirectory(Path.Join(_saves.Host.DataFolder, "no programs")).FullName;
        // Three levels up from a directory like
        // /usr/lib/dotnet/shared/Microsoft.NETCore.App/VERSION is /usr/lib/dotnet.
        var runtime = Path.GetFullPath(Path.Join(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));
        var game = new RunningGame(_desktop, at, _saves.Host.DataFolder, $"PATH={nothing}", $"DOTNET_ROOT={runtime}");

        game.AwaitConsentWindow();
        // Without this, a toast already showing could pass for the link's answer.
        Assert.False(game.ShowsToast());
        game.ClickLinkForToast(at.ConsentLink);
        game.Quit();

        Assert.Contains(
            File.ReadLines(Path.Join(_saves.Host.DataFolder, "log.txt")), line => line.Contains("Could not open"));
    }

    [WindowFact]
    public void Moves_made_with_the_mouse_are_found_in_the_save_files()
    {
        var game = LaunchOnTheFirstDeal();

        game.AwaitBoard();
        game.DrawCard();
        game.DragDrawnCard(at.Clubs);
        game.DrawCard();
        game.Quit();

        // Two draws and one drag make three moves.
        AssertTheAceOfClubsIsHome(moves: 3);
    }

    [WindowFact]
    public void An_untouched_board_whose_clock_ticks_wakes_for_little_more_than_its_fifteen_resting_frames_a_second()
    {
        var game = LaunchOnTheFirstDeal();
        game.AwaitBoard();
        // Lets the board settle before counting; Do returns only when xdotool's sleep has ended.
        _desktop.Do("sleep 3");

        var before = game.Process.MainThreadWakeups;
        _desktop.Do("sleep 4");
        // Fifteen wakeups a second would count 60 here; half as often again would be 90, or 22.5 a
        // second, beyond the upper bound.
        var perSecond = (game.Process.MainThreadWakeups - before) / 4.0;
        game.Quit();

        // A second's tick is one picture; were the frames after it run at the display's rate, it would wake half as
        // often again.
        Assert.InRange(perSecond, 12, 21);
    }

    [WindowFact]
    public void A_card_held_while_the_window_turns_to_landscape_lands_where_it_is_let_go()
    {
        var game = LaunchOnTheFirstDeal();

        game.AwaitBoard();
        game.DrawCard();
        game.DragDrawnCardAcrossResize(Landmarks.Wide, at.WideClubs);
        game.Quit();

        AssertTheAceOfClubsIsHome(moves: 2);
    }

    [WindowFact]
    public void A_game_won_in_the_window_maps_no_cryptography()
    {
        var game = LaunchOneKingFromEachSuitsEnd();
        game.AwaitBoard();
        // Checked before play too, so that a library mapped at startup is not blamed on the win.
        Assert.Empty(CryptographyMappedBy(game));

        game.SendHome(at.ColumnEnds[0]);
        // The king of clubs needed no draw; each other king comes from the stock first.
        for (var king = 1; king < 4; king++)
        {
            game.DrawCard();
            game.SendHome(at.DrawnCard);
        }

        // Long enough for the win's sparkles and the summary.
        Thread.Sleep(TimeSpan.FromSeconds(8));
        // Read while the process lives, as its maps vanish with it, but asserted only after the
        // save proves that the game was won.
        var mapped = CryptographyMappedBy(game);
        game.Quit();

        _saves.Launch();
        Assert.True(SaveData.Load<GameSettingsData>("GameSettings")!.isEnded);
        Assert.Empty(mapped);
    }

    /// <summary>
    /// The last word of a maps line is the mapped file; a file mapped in several segments is listed
    /// once.
    /// </summary>
    private static List<string> CryptographyMappedBy(RunningGame game) =>
        [.. File.ReadLines($"/proc/{game.Process.Id}/maps").Select(line => line.Split(' ')[^1])
            .Where(file => file.Contains("libssl") || file.Contains("libcrypto")).Distinct()];

    // Every card is home but the kings: that of clubs ends the first column, and the others lie in the stock.
    private RunningGame LaunchOneKingFromEachSuitsEnd()
    {
        const int ranks = 13;
        _saves.Launch();
        PlaceInfo[] board =
        [
            Home(PlaceModified.PlacesIds.FOUNDATION1, suit: 1),
            Home(PlaceModified.PlacesIds.FOUNDATION2, suit: 2),
            Home(PlaceModified.PlacesIds.FOUNDATION3, suit: 3),
            Home(PlaceModified.PlacesIds.FOUNDATION4, suit: 0),
            new TableupInfo((int)PlaceModified.PlacesIds.TABLEAU1) { Cards = [new CardInfo(King(0), facingUp: true)] },
            new DeckInfo((int)PlaceModified.PlacesIds.DECK)
            {
                CardsInOrder = [King(1), King(2), King(3)],
                Cards = [.. new[] { 1, 2, 3 }.Select(suit => new CardInfo(King(suit), facingUp: true))],
            },
        ];
        // Four suits of twelve cards, one king in the column and three in the stock make the full
        // 52.
        SaveData.Save(board, "boardState");
        // Not marked as ended, so the saved board is still in play.
        SaveData.Save(new GameSettingsData(gameMode: 0, seed: 1) { hasStarted = true }, "GameSettings");
        _saves.Quit();
        RunningGame.ConsentAndSwitchOffLaunchAds(_saves.Host.DataFolder);
        return new RunningGame(_desktop, at, _saves.Host.DataFolder);

        // King(0) is 12 and King(3) is 51.
        static int King(int suit) => suit * ranks + ranks - 1;

        // Ace to queen: suit 1 gives 13 to 24, leaving out its king, 25.
        static FoundationInfo Home(PlaceModified.PlacesIds place, int suit) => new((int)place)
        {
            Cards = [.. Enumerable.Range(suit * ranks, ranks - 1).Select(value => new CardInfo(value, facingUp: true))],
        };
    }

    // The first deal of draw one turns up the ace of clubs with its first card from the stock.
    private RunningGame LaunchOnTheFirstDeal()
    {
        _saves.Launch();
        // An ended game with no board beside it makes the game deal afresh, from seed 1.
        SaveData.Save(new GameSettingsData(gameMode: 0, seed: 1) { hasStarted = true, isEnded = true }, "GameSettings");
        _saves.Quit();
        RunningGame.ConsentAndSwitchOffLaunchAds(_saves.Host.DataFolder);
        return new RunningGame(_desktop, at, _saves.Host.DataFolder);
    }

    private void AssertTheAceOfClubsIsHome(int moves)
    {
        _saves.Launch();
        // The fourth foundation is the clubs' one, as in the board of kings above.
        var clubs = SaveData.Load<PlaceInfo[]>("boardState")!
            .Single(place => place.PlaceId == (int)PlaceModified.PlacesIds.FOUNDATION4);
        Assert.Equal(AceOfClubs, Assert.Single(clubs.Cards!).CardValue);
        Assert.Equal(moves, SaveData.Load<GameSettingsData>("GameSettings")!.moves);
    }
}
