/// <summary>The waste, which accepts no card: turned cards stay in the stock's own list.</summary>
public class WastePlaceModified() : PlaceModified(PlacesIds.WASTE)
{
    public override PlaceInfo Info => new WasteInfo((int)Id) { Cards = _cards?.ToArray() };

    public override bool CanPutCard(CardModified card) => false;

    public override bool CanPullCard(CardModified card) => !HasTail(card.Info);

    public CardInfo[] PullAllCards()
    {
        CardInfo[] cards = _cards?.ToArray() ?? [];
        _cards?.Clear();
        return cards;
    }
}
