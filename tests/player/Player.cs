namespace Solitaire.Journeys;

/// <summary>Someone at the live game on the headless host: this part gets them to a board.</summary>
public sealed partial class Player : IDisposable
{
    /// <summary>Launches the game on a fresh data folder, and runs no frame.</summary>
    /// <param name="prepare">Runs first, in a bare application on the same folder, to write saves.</param>
    public Player(Action? prepare = null, int width = 540, int height = 960)
    {
        App = new TestApp(SolitaireApp.Live with { Initializers = [], Scenes = [new("Preparation", _ => { })] });
        App.Host.SurfaceSize = (width, height);
        App.Launch();
        prepare?.Invoke();
        App.Definition = LiveGame.StraightToBoard;
        App.Relaunch();
    }

    private Player(AppDefinition game) => App = new TestApp(game).Launch();

    public TestApp App { get; }

    public static GameSettings Game => SharedRecords.GameSettings;

    /// <summary>Someone who has just installed the game, and is about to be asked for consent.</summary>
    public static Player Newcomer() => new(LiveGame.FirstLaunch);

    /// <summary>A player at a freshly dealt board, with every card at rest.</summary>
    public static Player AtDeal(int mode = GameModes.QUICK_DRAW1, int seed = 1, Action? prepare = null) =>
        new Player(prepare + (() => SaveDeal(mode, seed))).SitDown();

    /// <summary>A player at the easiest deal of the mode's list, which <see cref="Win"/> can win.</summary>
    public static Player AtListedDeal(int mode = GameModes.QUICK_DRAW1, Action? prepare = null)
    {
        var list = Repository.PathTo($"content/seeds/draw{(mode == GameModes.QUICK_DRAW1 ? 1 : 3)}.txt");
        return AtDeal(mode, int.Parse(File.ReadLines(list).First()), prepare);
    }

    /// <summary>A player at a board whose columns are written like "(2C 3C) KH QS", hidden cards in brackets.</summary>
    /// <remarks>Foundations are written like "AS 2S", each goes to its suit's place; all other cards are in the stock.</remarks>
    public static Player AtBoard(string[] columns, int mode = GameModes.QUICK_DRAW1, string[]? foundations = null) =>
        new Player(() => SaveBoard(columns, mode, foundations)).SitDown();

    /// <summary>A player whose only move, the ace of clubs, leads to a dead end.</summary>
    public static Player BeforeDeadEnd() => AtBoard(DeadEnd());

    /// <summary>Leaves a restart pending, so that the next launch deals the seed.</summary>
    public static void SaveDeal(int mode, int seed) =>
        SaveData.Save(new GameSettingsData(mode, seed) { hasStarted = true, isEnded = true }, "GameSettings");

    /// <summary>Gets through the launch or a change of scene, up to the first frame of the deal.</summary>
    public Player AwaitDeal()
    {
        // A finished board stays in its last sequence until its scene has gone.
        App.RunUntil(() => Scenes.Find<BoardVisuals>() is { IsInSequence: true, Cards.Count: > 0 }
            && Game is { HasGameStarted: true, IsGameEnded: false });
        return this;
    }

    /// <summary>Waits for a deal, and then for its end.</summary>
    public Player SitDown()
    {
        AwaitDeal();
        App.RunUntil(() => !View.IsInSequence);
        Wait();
        return this;
    }

    public void Relaunch()
    {
        App.Relaunch();
        SitDown();
    }

    public void Dispose() => App.Dispose();

    private static string[] DeadEnd()
    {
        string[] shown = ["AC", "5H", "5D", "9H", "9D", "JH", "JD"];
        var hidden = Enumerable.Range(0, BoardModified.CARDS_COUNT).Select(Cards.Name).Except([.. shown, "7H"]);
        return [.. hidden.Chunk(8).Prepend(["7H"]).Zip(shown, (pile, top) => $"({string.Join(' ', pile)}) {top}")];
    }

    private static void SaveBoard(string[] columns, int mode, string[]? foundations = null)
    {
        List<PlaceInfo> piles =
        [
            .. columns.Select((column, index) => new TableupInfo(index + 1) { Cards = Parse(column) }),
            .. (foundations ?? []).Select(Foundation).Select(cards => new FoundationInfo(FoundationOf(cards[0])) { Cards = cards }),
        ];
        var dealt = piles.SelectMany(pile => pile.Cards!).Select(card => card.CardValue);
        int[] rest = [.. Enumerable.Range(0, BoardModified.CARDS_COUNT).Except(dealt)];
        var stock = new DeckInfo((int)PlaceModified.PlacesIds.DECK)
        {
            CardsInOrder = rest,
            Cards = [.. rest.Select(value => new CardInfo(value, facingUp: true))],
        };

        SaveData.Save<PlaceInfo[]>([stock, .. piles], "boardState");
        SaveData.Save(new GameSettingsData(mode, seed: 1) { hasStarted = true }, "GameSettings");

        static CardInfo[] Parse(string column) => column.Split(')') is [var hidden, var shown]
            ? [.. Pile(hidden.TrimStart('('), facingUp: false), .. Pile(shown, facingUp: true)]
            : [.. Pile(column, facingUp: true)];

        static IEnumerable<CardInfo> Pile(string names, bool facingUp) => names
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(name => new CardInfo(Cards.Value(name), facingUp));

        static CardInfo[] Foundation(string names) => [.. Pile(names, facingUp: true)];

        // The foundations hold diamonds, spades, hearts and clubs, in the order of their places.
        static int FoundationOf(CardInfo card) => (int)PlaceModified.PlacesIds.FOUNDATION1
            + Array.IndexOf([CardModified.CardSuits.DIAMOND, CardModified.CardSuits.SPADE, CardModified.CardSuits.HEART,
                CardModified.CardSuits.CLUB], CardModified.ValueToSuit(card.CardValue));
    }
}
