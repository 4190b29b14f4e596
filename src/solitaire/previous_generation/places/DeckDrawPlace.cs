/*
 * Holds the drawn cards and offers just the top one for play, while CanPutCard refuses every card
 * value. A card's spot depends on its index and on the current count, so arrivals and departures
 * both end in OrderCards, which lays out the whole pile again. Animated arrivals take the path
 * through Deal, the rest through RepositionCards.
 */
using Ziduridi.HintHighlight;

namespace Ziduridi.Places;

/// <summary>The waste, whose top three cards lie fanned out in draw three.</summary>
public sealed class DeckDrawPlace : Place
{
    public const float X_OFFSET = 40;

    private const int FanSize = 3;

    public static float XOffset => X_OFFSET;

    public override bool CanPutCard(int cardValue) => false;

    public override Card? GetActualCard() => TopCard;

    public override List<IHighlightItem> GetHighlightItemsFrom() => TopCard is { } top ? [top] : [];

    public override IHighlightItem? GetHighlightItemTo() => null;

    public override Vector3 GetCardPosition(Card card) =>
        Settings.Draw3Cards ? Get3DrawOffsetPosition(card) : Vector3.Zero;

    public Vector3 Get3DrawOffsetPosition(Card card) => Get3DrawOffsetPosition(cards.IndexOf(card));

    public Vector3 Get3DrawOffsetPosition(int index)
    {
        // With 10 cards the fan starts at index 7, so index 9 gets place 2 and an offset of 80 to
        // either side, while index 4 is clamped to 0 and stays under the fan.
        var placeInFan = Math.Max(index - Math.Max(cards.Count - FanSize, 0), 0);
        return new Vector3(placeInFan * (Settings.RightHanded ? -XOffset : XOffset), 0, 0);
    }

    /// <summary>The riding cards come first, from the top one down, so that the card itself ends on top.</summary>
    protected override List<Card> InOrderOfArrival(Card card) => [.. card.Tail.Reverse(), card];

    protected override void LayOutArrival(IReadOnlyList<Card> arriving, bool animated)
    {
        foreach (var card in arriving)
        {
            // An animated arrival keeps its face for now, because Deal reads FaceUp to decide
            // whether the card turns over on its way.
            if (!animated)
                card.Flip(face: true, animated: false);
            card.PutOnTopIn(Owner);
        }

        SoundsManager.Instance.PlayOpenNewCard();
        OrderCards(animated);
    }

    protected override bool LayOutDeparture(IReadOnlyList<Card> leaving)
    {
        // A smaller count moves the start of the fan down, so the remaining cards need new
        // offsets.
        OrderCards(animated: false);
        return false;
    }

    public override void OrderCards(bool animated)
    {
        if (animated)
            Deal();
        else
            RepositionCards();

        foreach (var (index, card) in cards.Index())
            card.ShadowVisible = Settings.Draw3Cards && index >= cards.Count - 2;
    }

    public override void ReturnCard(Card card)
    {
        var slot = GetCardPosition(card);
        card.ShadowVisible = slot.X > 0;
        card.PutOnTopIn(Owner);
        card.MoveToPosition(slot);
    }

    // A short last draw leaves older cards in the fan; they slide along, being face up already.
    private void Deal()
    {
        foreach (var (index, card) in cards.Index())
        {
            if (index >= cards.Count - DeckPlace.DrawSize)
                MoveToPlace(card, GetCardPosition(card), edgeFlip: !card.FaceUp);
            else
                card.Owner.LocalPosition = GetCardPosition(card);
        }
    }
}
