using Ziduridi.Data;
using Ziduridi.Places;

namespace Ziduridi.HintHighlight;

/// <summary>Finds one useful move on the board, trying the most useful kinds first. It changes nothing.</summary>
internal sealed class MoveSearch(DeckPlace stock, Place waste, Place[] foundations, Place[] tableau)
{
    private readonly WayOnSearch wayOn = new(stock, waste, foundations, tableau);

    private IEnumerable<Card> StockAndWaste => stock.Cards.Concat(waste.Cards);

    private bool KingWaitsForRoom =>
        (stock.HasCardOfKind(Card.Kind.KING) || waste.HasCardOfKind(Card.Kind.KING))
        && tableau.All(pile => pile.HasCards);

    /// <summary>Every face-up tableau card with every other pile that takes it.</summary>
    private IEnumerable<(Card Card, Place Target)> Candidates =>
        from pile in tableau
        from card in pile.Cards
        where card.FaceUp
        from target in tableau
        where target != pile && target.CanPutCard(card.Value)
        select (card, target);

    /// <summary>
    /// The move; when there is none, the first of a longer way on, which later calls follow to its end; when there is
    /// none either, one that is not valid.
    /// </summary>
    public Move Find() =>
        wayOn.GoOn()
        ?? TableauToFoundation()
        ?? RunToEarlierPile()
        ?? FirstCandidate(UncoversSomethingUseful)
        ?? WasteTop()
        ?? FirstPlayable(stock.Cards)
        ?? (stock.IsClosed() ? null : FirstPlayable(waste.Cards) ?? FirstCandidate(MakesRoomForDrawnCard))
        ?? wayOn.Find()
        ?? new Move(-1, Place.PlaceId.DECK, Place.PlaceId.DECK, flip: false);

    /// <summary>The first foundation, else the first tableau pile, that takes a card.</summary>
    public Place? DestinationOf(Card card) => (card.IsLastCardInPlace ? FoundationFor(card) : null) ?? PileFor(card);

    private static Move? MoveOf(Card card, Place? target) =>
        target is null ? null : new Move(card.Value, target.ID, card.CurrentPlace!.ID, flip: false);

    private static Card? ParentOf(Card card) =>
        card.CurrentPlace!.Cards.TakeWhile(below => below != card).LastOrDefault();

    private Place? FoundationFor(Card card) => Array.Find(foundations, place => place.CanPutCard(card.Value));

    private Place? PileFor(Card card) => Array.Find(tableau, place => place.CanPutCard(card.Value));

    private Move? TableauToFoundation() => tableau
        .Select(pile => pile.TopCard is { } top ? MoveOf(top, FoundationFor(top)) : null)
        .FirstOrDefault(move => move is not null);

    // The last pile whose run can go left wins, and takes the nearest pile.
    private Move? RunToEarlierPile() => tableau
        .Select((pile, index) => pile.GetActualCard() is { } run && (ParentOf(run) is not null || KingWaitsForRoom)
            ? MoveOf(run, tableau.Take(index).LastOrDefault(earlier => earlier.CanPutCard(run.Value)))
            : null)
        .LastOrDefault(move => move is not null);

    private Move? FirstCandidate(Func<Card, bool> isWorthMoving) => Candidates
        .Where(candidate => isWorthMoving(candidate.Card))
        .Select(candidate => MoveOf(candidate.Card, candidate.Target))
        .FirstOrDefault();

    private bool UncoversSomethingUseful(Card card) =>
        ParentOf(card) is { } parent ? !parent.FaceUp || FoundationFor(parent) is not null : KingWaitsForRoom;

    private bool MakesRoomForDrawnCard(Card card) =>
        ParentOf(card) is { } parent && StockAndWaste.Any(drawn => parent.CanCarry(drawn.Value));

    private Move? WasteTop() => waste.TopCard is { } top ? MoveOf(top, DestinationOf(top)) : null;

    // Such a card has to be drawn first, so the move always starts at the stock.
    private Move? FirstPlayable(IEnumerable<Card> cards)
    {
        foreach (var card in cards)
        {
            if ((FoundationFor(card) is null ? PileFor(card) : waste) is { } target)
                return new Move(card.Value, target.ID, Place.PlaceId.DECK, flip: false);
        }

        return null;
    }
}
