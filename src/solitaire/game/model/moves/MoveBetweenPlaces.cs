/// <summary>A card, with the cards on it, going from one place to another.</summary>
[Serializable]
public sealed class MoveBetweenPlaces(int card, int fromPlace, int toPlace) : MoveModified(count: true)
{
    private readonly int _card = card;
    private readonly int _fromPlace = fromPlace;
    private readonly int _toPlace = toPlace;

    public int Card => _card;
    public int FromPlace => _fromPlace;
    public int ToPlace => _toPlace;
}
