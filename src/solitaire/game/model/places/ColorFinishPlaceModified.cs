/// <summary>A foundation reserved for one suit.</summary>
public class ColorFinishPlaceModified(PlaceModified.PlacesIds id, CardModified.CardSuits suit) : FinishPlaceModified(id)
{
    public readonly CardModified.CardSuits Suit = suit;

    /// <summary>The value of the card this foundation waits for; −1 once it is full.</summary>
    public int NextCard =>
        !HasCards ? CardModified.SuitToValue(Suit)
        : CardModified.ValueToKind(LastCard.CardValue) == CardModified.CardKinds.KING ? -1
        : LastCard.CardValue + 1;

    public override bool CanPutCard(CardModified card) => card.Suit == Suit && IsNextKind(card);
}
