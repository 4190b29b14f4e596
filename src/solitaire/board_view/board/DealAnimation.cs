using static PlaceModified;

/// <summary>Deals the cards to their slots, row by row; those that face up turn over as they land.</summary>
internal sealed class DealAnimation(BoardVisuals board)
{
    private const float MOVE_TIME = 0.4f;
    private const float CARD_INTERVAL = 0.1f;

    private readonly List<Tween> _dealt = [];

    public IEnumerator Run()
    {
        var stock = board.GetPlace(PlacesIds.DECK)!.Owner.Position;
        foreach (var card in board.Cards)
        {
            card.PlaceAt(stock);
            card.ShowFaceDown();
        }

        PlaceVisual[] places = [.. board.GetPlaces<TableauPlaceVisual>(), .. board.GetPlaces<FinishPlaceVisual>()];
        var rows = places.Max(static place => place.CardsCount);
        for (var row = 0; row < rows; row++)
        {
            var pace = board.curve((float)row / rows);
            foreach (var place in places.Where(place => row < place.CardsCount))
            {
                Deal(place.Cards[row], place.SlotOf(place.Cards[row]), pace * MOVE_TIME);
                yield return Wait.Seconds(pace * CARD_INTERVAL);
            }
        }

        // A restored stock turns up again the cards that had been drawn, oldest first.
        foreach (var card in ((DeckPlaceVisual)board.GetPlace(PlacesIds.DECK)!).DrawnCards)
        {
            Deal(card, board.GetCardPosition(card), MOVE_TIME);
            yield return Wait.Seconds(CARD_INTERVAL);
        }

        yield return Wait.Seconds(MOVE_TIME);
    }

    public void Skip()
    {
        _dealt.ForEach(static tween => tween.Complete());
        board.Refresh();
    }

    // The flip is the card's own, so that an undo right after the deal can take it over.
    private void Deal(CardVisual card, Vector3 slot, float time) => _dealt.Add(card.Owner
        .TweenAcross(slot, time, depthChangesAt: 0)
        .SetEase(Ease.InCubic)
        .OnComplete(() => card.AnimateFlip(card.FacingUp)));
}
