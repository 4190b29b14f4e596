/// <summary>A foundation that any ace may start: built up in that ace's suit.</summary>
public class FinishPlaceModified(PlaceModified.PlacesIds id) : PlaceModified(id)
{
    public override PlaceInfo Info => new FoundationInfo((int)Id) { Cards = _cards?.ToArray() };

    /// <summary>
    /// The facing test covers aces too. The suit is compared with the top card, so an empty pile
    /// skips that test.
    /// </summary>
    public override bool CanPutCard(CardModified card) =>
        card.FacingUp
        && IsNextKind(card)
        && (!HasCards || card.Suit == CardModified.ValueToSuit(LastCard.CardValue));

    /// <summary>
    /// A covered card throws instead of giving false, and HasTail itself throws when the pile is
    /// empty or lacks the card.
    /// </summary>
    public override bool CanPullCard(CardModified card) =>
        HasTail(card.Info) ? throw new InvalidOperationException("Cant pull not last card from finish place.") : true;

    protected bool IsNextKind(CardModified card) =>
        HasCards
            ? CardModified.IsHigherKind(card.CardValue, LastCard.CardValue)
            : card.Kind == CardModified.CardKinds.ACE;
}
