/// <summary>A snapshot of a place, as the saved board holds it.</summary>
[Serializable]
public class PlaceInfo(int placeId)
{
    /// <summary>Bottom first; absent for a place that has never held a card.</summary>
    public CardInfo[]? Cards;

    public int PlaceId = placeId;
}
