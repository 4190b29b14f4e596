/// <summary>Refuses a restored board that the rules or the views could not play on.</summary>
internal static class BoardIntegrity
{
    public static void Check(IReadOnlyCollection<PlaceModified> places)
    {
        var values = places.SelectMany(place => place.Cards ?? []).Select(card => card.CardValue);
        // Sorted values must run exactly from 0 to 51, so a missing, repeated or out-of-range card
        // fails alike.
        if (!values.Order().SequenceEqual(Enumerable.Range(0, BoardModified.CARDS_COUNT)))
            throw new InvalidDataException("The saved board is not 52 distinct cards");

        if (places.FirstOrDefault(place => !IsPlayable(place, place.Cards ?? [])) is { } broken)
            throw new InvalidDataException($"The saved cards of {broken.Id} cannot lie there");
    }

    /// <summary>
    /// In a tableau pile, down, down, up passes but up, down, up fails, because nothing after the
    /// first face-up card may lie face down. A foundation's third card must be its suit's base
    /// value plus 2. A place of any other kind must be empty.
    /// </summary>
    public static bool IsPlayable(PlaceModified place, List<CardInfo> cards) => place switch
    {
        TableupPlaceModified => cards is [] or [.., { FacingUp: true }]
            && cards.SkipWhile(card => !card.FacingUp).All(card => card.FacingUp),
        DeckPlaceModified stock => cards.All(card => card.FacingUp && stock.CardsInOrder.Contains(card.CardValue)),
        ColorFinishPlaceModified foundation => cards.Index().All(card =>
            card.Item.FacingUp && card.Item.CardValue == CardModified.SuitToValue(foundation.Suit) + card.Index),
        _ => cards is [],
    };
}
