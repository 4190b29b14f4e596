using Solitaire.Engine;
using static PlaceModified;

namespace Solitaire.Seeds;

/// <summary>Replays a line on the game's own board model, in an application that has no other board.</summary>
public static class Referee
{
    /// <summary>Throws unless every move is legal, no position on the way is a dead end, and the game is won.</summary>
    public static void Confirm(int seed, DrawMode mode, IEnumerable<LineMove> line)
    {
        var game = Asset.Create<GameSettings>();
        game.SetDefaults();
        game.SetSeed(seed);

        SceneObject table = Scenes.Loaded[0].Root.AddChild("Replay");
        BoardModified.OnGameCanBeCompleted += game.GameCompleted;
        BoardModified.OnGameFailed += game.LoseGame;
        try
        {
            BoardModified board = Deal(table, game, mode);
            foreach (LineMove move in line)
            {
                if (!TryPlay(board, move)) throw Rejection($"{move} is not allowed");
                if (game.IsGameEnded) throw Rejection($"{move} leads to a dead end");
            }

            if (!board.CheckIfGameIsWon()) throw Rejection("the line ends before the game is won");
        }
        finally
        {
            BoardModified.OnGameCanBeCompleted -= game.GameCompleted;
            BoardModified.OnGameFailed -= game.LoseGame;
            table.Destroy();
        }

        InvalidOperationException Rejection(string reason) => new($"Seed {seed}, draw {(int)mode}: {reason}.");
    }

    /// <summary>Makes one move of a line, after the stock turns that bring its card within reach.</summary>
    public static bool TryPlay(BoardModified board, LineMove move)
    {
        if (board.GetCardPlace(move.Card) != (int)move.From) return false;

        int turnsLeft = move.From == PlacesIds.DECK ? board.GetPlace(PlacesIds.DECK)!.CardsCount : 0;
        while (turnsLeft-- > 0 && !board.TryPullCard(move.Card))
            board.TryUpdateDeck(DeckPlaceDraw3Modified.DECK_COUNT);

        return board.TryPutCard(move.Card, move.To);
    }

    private static BoardModified Deal(SceneObject table, GameSettings game, DrawMode mode)
    {
        var moves = table.Add(new MovesManager());
        var board = table.Add(mode == DrawMode.One
            ? new BoardModified { gameSettings = game, movesManager = moves }
            : new BoardModifiedDraw3 { gameSettings = game, movesManager = moves });
        board.Initialize();
        board.Prepare();
        return board;
    }
}
