/*
 * Takes the history back move by move, newest first, and rejects it at the first move that does
 * not fit the piles or the first board that is not playable. CanUndoAll splits the moves into
 * groups, and TryUndo picks the method for each kind of move. Both kinds change the copied piles,
 * so an instance serves one call.
 */
using static PlaceModified;

/// <summary>Tells whether a restored history leads to a restored board, by undoing it on a copy of the piles.</summary>
/// <remarks>The two are separate files, so an interrupted save can leave them from different moments.</remarks>
internal sealed class HistoryIntegrity(IReadOnlyCollection<PlaceModified> places)
{
    private readonly Dictionary<int, List<CardInfo>> _piles =
        places.ToDictionary(place => (int)place.Id, place => place.Cards?.ToList() ?? []);

    public bool CanUndoAll(IReadOnlyList<MoveModified> moves)
    {
        var groups = new Stack<MoveModified[]>();
        // A head takes its RelevantMoves followers along: with 2 at index 0, the group is 0 to 2
        // and the next head is 3.
        for (var head = 0; head < moves.Count; head += groups.Peek().Length)
            groups.Push([.. moves.Skip(head).Take(moves[head].RelevantMoves + 1)]);

        // The stack yields the newest group first; piles are judged only after a whole group is
        // undone.
        return groups.Where(group => group[0].Count).All(group => group.Reverse().All(TryUndo)
            && places.All(place => BoardIntegrity.IsPlayable(place, _piles[(int)place.Id])));
    }

    private bool TryUndo(MoveModified move) => move switch
    {
        FlipMove flip => TryTurnDown(flip),
        MoveBetweenPlaces between => TryTakeBack(between),
        _ => false,
    };

    private bool TryTurnDown(FlipMove move)
    {
        if (_piles.GetValueOrDefault(move.OnPlace) is not [.., { FacingUp: true } top] pile)
            return false;

        pile[^1] = new CardInfo(top.CardValue, facingUp: false);
        return top.CardValue == move.Card;
    }

    private bool TryTakeBack(MoveBetweenPlaces move)
    {
        if (move.ToPlace == (int)PlacesIds.DECK || move.ToPlace == move.FromPlace)
            return false;

        if (!_piles.TryGetValue(move.FromPlace, out var from) || !_piles.TryGetValue(move.ToPlace, out var to))
            return false;

        // A card missing from the pile gives an empty run, which the pattern below rejects.
        List<CardInfo> run = [.. to.SkipWhile(card => card.CardValue != move.Card)];
        to.RemoveRange(to.Count - run.Count, run.Count);
        from.AddRange(run);
        return run is [{ FacingUp: true }, ..]
            && (run.Count == 1 || (IsColumn(move.FromPlace) && IsColumn(move.ToPlace)));
    }

    private static bool IsColumn(int placeId) => ConvertToType((PlacesIds)placeId) == PlacesTypes.TABLEAU;
}
