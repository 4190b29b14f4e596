using Solitaire.Seeds;
using static PlaceModified;

namespace Solitaire.Journeys.RandomPlay;

/// <summary>The positions on a deal's winning line, each with its next move, for a player who strays from it.</summary>
public sealed class WinningRoute
{
    private readonly Dictionary<string, LineMove> _nextMoves = [];

    /// <summary>Plays the line backwards from the won board. A deal that the solver cannot win has no route.</summary>
    public WinningRoute((int Seed, DrawMode Draw) deal)
    {
        Deal = deal;
        if (Solver.CountWins(deal.Seed, deal.Draw) == 0)
            return;

        var places = Enumerable.Repeat(PlacesIds.FOUNDATION1, BoardModified.CARDS_COUNT).ToArray();
        var piles = Enum.GetValues<PlacesIds>().ToDictionary(id => id, _ => new List<int>());
        foreach (var move in Solver.WinningLine(deal.Seed, deal.Draw).Reverse())
        {
            List<int> run = [move.Card, .. piles[move.To].SkipWhile(card => card != move.Card).Skip(1)];
            piles[move.To].RemoveAll(run.Contains);
            piles[move.From].AddRange(run);
            run.ForEach(card => places[card] = move.From);
            _nextMoves.TryAdd(Position(card => places[card]), move);
        }
    }

    public (int Seed, DrawMode Draw) Deal { get; }

    public bool IsEmpty => _nextMoves.Count == 0;

    public LineMove? NextMove(ITable table) =>
        _nextMoves.TryGetValue(Position(table.PlaceOf), out var move) ? move : null;

    // The previous generation lets any suit start any foundation, so all four count as one.
    public static string Position(Func<int, PlacesIds> placeOf) => string.Concat(Enumerable
        .Range(0, BoardModified.CARDS_COUNT)
        .Select(card => Math.Min((int)placeOf(card), (int)PlacesIds.FOUNDATION1)));
}
