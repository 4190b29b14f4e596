/*
 * Builds one suit upwards from its ace, with the suit read from the first card rather than stored.
 * Arriving cards are placed first and then sorted, so both the list and the drawing order follow
 * card value.
 */
using Ziduridi.HintHighlight;

namespace Ziduridi.Places;

/// <summary>A foundation, which takes the suit of the ace that is put on it.</summary>
public sealed class FinishPlace : HighlightablePlace
{
    public Card.Suit Suit => HasCards ? cards[0].CardSuit : Card.Suit.NONE;

    /// <summary>
    /// A card with others riding on it is refused; on a five of the pile's suit just the six fits.
    /// </summary>
    public override bool CanPutCard(int cardValue) => !Manager.CardHasTail(cardValue) && (TopCard is { } top
        ? Card.SuitFromValue(cardValue) == Suit && Card.KindFromValue(cardValue) == top.CardKind + 1
        : Card.KindFromValue(cardValue) == Card.Kind.ACE);

    public override Card? GetActualCard() => TopCard;

    public override List<IHighlightItem> GetHighlightItemsFrom() => [];

    public override IHighlightItem GetHighlightItemTo() => TopCardOrSelf;

    protected override void LayOutArrival(IReadOnlyList<Card> arriving, bool animated)
    {
        foreach (var card in arriving)
        {
            if (animated)
                MoveToPlace(card, edgeFlip: false);
            else
                RepositionCard(card);
            card.ShadowVisible = false;
        }

        SortCards();
    }

    public override void ReturnCard(Card card)
    {
        card.ShadowVisible = false;
        card.PutOnTopIn(Owner);
        card.MoveToPosition(Vector3.Zero);
    }

    public void SortCards()
    {
        // Sorting comes before BringToFront, since the last card brought forward, the highest,
        // ends up drawn on top.
        cards.Sort((first, second) => first.Value.CompareTo(second.Value));
        cards.ForEach(card => card.Owner.BringToFront());
    }
}
