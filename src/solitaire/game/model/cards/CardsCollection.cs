/// <summary>The 52 card records of one board, indexed by card value.</summary>
public sealed class CardsCollection
{
    private CardModified[] _cards = [];

    public CardModified[] Cards => _cards;

    public void CreateCards() =>
        _cards = [.. Enumerable.Range(0, BoardModified.CARDS_COUNT).Select(value => new CardModified(value))];

    public CardModified GetCard(int value) => _cards[value];

    /// <summary>Sets the card's facing and position without raising an event.</summary>
    public void UpdateCard(CardInfo info, int placeId, int placeIndex) =>
        GetCard(info.CardValue).SetSilently(info.FacingUp, placeId, placeIndex);

    public void PutCardOnPlace(CardInfo info, int placeId, int placeIndex) =>
        GetCard(info.CardValue).PutOnPlace(placeId, placeIndex);

    public void FlipCard(CardInfo info, bool b) => GetCard(info.CardValue).Reveal(b);
}
