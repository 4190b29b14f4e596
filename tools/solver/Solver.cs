using System.Collections.Immutable;
using static PlaceModified;

namespace Solitaire.Seeds;

/// <summary>Rates and solves deals by playing each many times; it needs no running application.</summary>
public static class Solver
{
    public const int GamesPerSeed = byte.MaxValue;

    private static readonly ImmutableArray<PlacesIds> FoundationOfSuit =
        [PlacesIds.FOUNDATION4, PlacesIds.FOUNDATION1, PlacesIds.FOUNDATION2, PlacesIds.FOUNDATION3];

    /// <summary>How many of <see cref="GamesPerSeed"/> games are won; the same on every run.</summary>
    public static byte CountWins(int seed, DrawMode mode)
    {
        var player = new Player(new Table(seed, mode), seed);
        return (byte)Enumerable.Range(0, GamesPerSeed).Count(_ => player.PlayGame());
    }

    /// <summary>Every card move of the first won game, up to the last king; all listed seeds have one.</summary>
    /// <remarks>Stock turns are left out: before a move from the stock, turn it until the card shows.</remarks>
    public static IReadOnlyList<LineMove> WinningLine(int seed, DrawMode mode) => FirstLine(seed, mode, isWon: true)
        ?? throw new ArgumentException($"No winning line was found for seed {seed}.", nameof(seed));

    /// <summary>Every card move of the first game that runs into a dead end, or null when all are won.</summary>
    public static IReadOnlyList<LineMove>? LosingLine(int seed, DrawMode mode) => LosingLines(seed, mode).FirstOrDefault();

    /// <summary>The card moves of each game that gets stuck, in the order they are played.</summary>
    /// <remarks>The player gives up where no single move gains, so the game may yet see a way on from there.</remarks>
    public static IEnumerable<IReadOnlyList<LineMove>> LosingLines(int seed, DrawMode mode) => Lines(seed, mode, isWon: false);

    private static IReadOnlyList<LineMove>? FirstLine(int seed, DrawMode mode, bool isWon) =>
        Lines(seed, mode, isWon).FirstOrDefault();

    private static IEnumerable<IReadOnlyList<LineMove>> Lines(int seed, DrawMode mode, bool isWon)
    {
        var player = new Player(new Table(seed, mode), seed);
        for (int game = 0; game < GamesPerSeed; game++)
        {
            List<Move> moves = [];
            if (player.PlayGame(moves) != isWon) continue;

            player.PlayOut(moves);
            yield return moves.ConvertAll(Translate);
        }
    }

    private static LineMove Translate(Move move)
    {
        int card = CardSet.ToValue(move.Card);
        PlacesIds foundation = FoundationOfSuit[(int)CardModified.ValueToSuit(card)];
        return new LineMove(
            card,
            move.From == Table.OffTableau ? PlacesIds.DECK : PlacesIds.TABLEAU1 + move.From,
            move.To == Table.OffTableau ? foundation : PlacesIds.TABLEAU1 + move.To);
    }
}
