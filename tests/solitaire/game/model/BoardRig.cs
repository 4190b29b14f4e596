/*
 * Sets up the board, its move history, the move counter and the scoring without views, so that
 * tests can play by calling the model. The constructor subscribes to the outcomes of the game and
 * deals; Deal resets the settings for a seed and leaves the rest to Reload, which replaces the
 * table while Game and Outcomes live on. A test may then overwrite the dealt cards with Arrange.
 */
using Solitaire.Seeds;
using static PlaceModified;

namespace Solitaire.Game.Tests.Model;

/// <summary>The model of a gameplay scene without its views, in an application of its own.</summary>
internal sealed class BoardRig : IDisposable
{
    private readonly DrawMode mode;
    private SceneObject? table;

    public BoardRig(DrawMode mode = DrawMode.One, int seed = 1)
    {
        this.mode = mode;
        Game = Asset.Create<GameSettings>();
        // The events belong to the class and not to one board, so subscribing once covers every
        // board that Reload builds later.
        BoardModified.OnGameCanBeCompleted += Answer("can be completed", Game.GameCompleted);
        BoardModified.OnGameWon += Answer("won", Game.EndGame);
        BoardModified.OnGameFailed += Answer("failed", Game.LoseGame);
        Deal(seed);
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the application is already up when
    /// the constructor creates assets.
    /// </summary>
    public TestApp App { get; } = TestApp.LaunchEmpty();
    public GameSettings Game { get; }
    public BoardModified Board { get; private set; } = null!;
    public MovesManager Moves { get; private set; } = null!;
    public List<string> Outcomes { get; } = [];

    /// <summary>The value of a card written like "Ah" or "Ts".</summary>
    public static int Card(string name) => "cdsh".IndexOf(name[1]) * 13 + "A23456789TJQK".IndexOf(name[0]);

    /// <summary>
    /// Outcomes is not cleared here; a test that deals several times has to do it between games.
    /// </summary>
    public void Deal(int seed)
    {
        // The defaults come first so that they cannot overwrite the seed.
        Game.SetDefaults();
        Game.SetSeed(seed);
        Reload();
    }

    /// <summary>Builds the board anew, as a scene load does.</summary>
    public void Reload()
    {
        table?.Destroy();
        table = App.Root.AddChild("Table");
        Moves = table.Add(new MovesManager());
        Board = table.Add(mode == DrawMode.One
            ? new BoardModified { gameSettings = Game, movesManager = Moves }
            : new BoardModifiedDraw3 { gameSettings = Game, movesManager = Moves });
        table.Add(new MovesCounter { gameSettings = Game });
        table.Add(new ScoringManager
        {
            gameSettings = Game,
            scoring = Assets.Load<RegularScoring>("QuayConfigs/RegularScoring"),
        });
        Board.Initialize();
        Board.Prepare();
        Game.StartGame();
        App.Step();
    }

    /// <summary>Empties the board and lays out piles like "TABLEAU1 -2c Kh, DECK As"; minus is face down.</summary>
    public BoardRig Arrange(string layout)
    {
        // All places are emptied first because the layout names only some of them. The move
        // history and the counters stay as the deal left them.
        foreach (var place in Board.GetPlaces<PlaceModified>())
            place.AssignCards(null);

        foreach (var pile in layout.Split(", ").Select(pile => pile.Split(' ')))
        {
            // The first name lies at the bottom of the pile. "TABLEAU1 -2c Kh" gives card 1 face
            // down under card 51 face up, as Kh is 3 * 13 + 12.
            Board.GetPlace(Enum.Parse<PlacesIds>(pile[0]))!
                .AssignCards([.. pile[1..].Select(name => new CardInfo(Card(name.TrimStart('-')), name[0] != '-'))]);
        }

        return this;
    }

    public void Undo() => Bus.Dispatch(new MovesManager.OnUndoMove());

    public void Save()
    {
        Board.Save();
        Moves.Save();
    }

    public void Dispose() => App.Dispose();

    /// <summary>
    /// Combined delegates run in order, so the flags of the game are set by the time the outcome is
    /// in the list.
    /// </summary>
    private Action Answer(string outcome, Action setFlags) => setFlags + (() => Outcomes.Add(outcome));
}
