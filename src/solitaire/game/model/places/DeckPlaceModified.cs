/// <summary>The draw-one stock: any of its cards may be played, and the view decides which one shows.</summary>
public class DeckPlaceModified() : PlaceModified(PlacesIds.DECK)
{
    private int[] _cardsInOrder = [];

    /// <summary>The stock as it was dealt; cards that have left it stay listed.</summary>
    public int[] CardsInOrder => _cardsInOrder;

    public override PlaceInfo Info => new DeckInfo((int)Id) { CardsInOrder = _cardsInOrder, Cards = _cards?.ToArray() };

    public override bool CanPullCard(CardModified card) => IndexOf(card.Info) >= 0;

    public override void PullCard(CardInfo cardToPullOut, out CardInfo[] tail)
    {
        var index = IndexOf(cardToPullOut);
        tail = [_cards[index]];
        _cards.RemoveAt(index);
        RefreshRecordsFrom(index);
    }

    public override bool CanPutCard(CardModified card) => card.PlaceId == (int)PlacesIds.WASTE;

    public override bool HasTail(CardInfo card) => false;

    public override void AssignCards(List<CardInfo>? cards)
    {
        _cardsInOrder = [.. (cards ?? []).Select(card => card.CardValue)];
        base.AssignCards(cards);
    }

    public override void LoadPreviousState(PlaceInfo data)
    {
        if (data is not DeckInfo { CardsInOrder: { } order, Cards: { } cards })
            throw new InvalidDataException();

        _cardsInOrder = order;
        base.AssignCards([.. cards]);
    }
}
