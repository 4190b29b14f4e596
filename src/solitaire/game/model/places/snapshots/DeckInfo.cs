/// <summary>A snapshot of the stock, with the order it was dealt in.</summary>
[Serializable]
public sealed class DeckInfo(int placeId) : PlaceInfo(placeId)
{
    public int[]? CardsInOrder;
}
