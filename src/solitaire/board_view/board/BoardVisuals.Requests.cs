// What the views ask before a request to the game server, and how the board reacts to its answers.
public partial class BoardVisuals
{
    private const int NOWHERE = -1;

    /// <summary>Raised with the card's value after the model has let it be picked up.</summary>
    public static event Action<int>? OnPickCard;

    /// <summary>Raised with the card's value after a drop, accepted or not.</summary>
    public static event Action<int>? OnPutCard;

    public float angleToDistanceWeight { get; init; }

    /// <summary>The least overlap, in square world units, that counts as a drop on a place.</summary>
    public float intersectionAreaDeadzone { get; init; }

    /// <summary>Whether a card is out of the player's reach, although the model might let it go.</summary>
    public bool IsCovered(CardVisual card) => _boardPlaces.Exists(place => place.Covers(card));

    /// <summary>The id of the first place that a dropped card overlaps and may go to, or −1.</summary>
    public int CheckCardRectIntersects(CardVisual card)
    {
        var dropped = card.InflateRect();
        var target = _boardPlaces.Find(place =>
            dropped.Intersects(place.NextCardRect(), out float area)
            && area >= intersectionAreaDeadzone
            && gs.CheckIfCanPutCard(card.CardValue, place.PlaceId));
        return target is null ? NOWHERE : (int)target.PlaceId;
    }

    public int GetThrowPlace(CardVisual card, Vector2 stopPoint) => gs.GetPossiblePlaces(card.CardValue) is { } places
        ? GetTargetPlace(card.Owner.Position.XY, stopPoint, places)
        : NOWHERE;

    public int GetTargetPlace(Vector2 cardPosition, Vector2 stopPoint, int[] potencialPlaces)
    {
        var centres = Array.ConvertAll(potencialPlaces, id => new Vector3(Place(id).NextCardRect().Center, 0));
        var choice = ThrowTarget.Choose(new(cardPosition, 0), new(stopPoint, 0), centres, angleToDistanceWeight);
        return potencialPlaces[choice];
    }

    public void UpdateDeck(int cardAmount) => gs.TryUpdateDeck(cardAmount);

    public void OnShuffleDeck() => gs.TryShuffleDeck();

    public void OnSuccessfulPickCard(int cardValue, int fromPlaceId)
    {
        var card = GetCard(cardValue);
        Place(fromPlaceId).PickCardFrom(card);
        card.SuccessfulPick();
        OnPickCard?.Invoke(cardValue);
    }

    public void OnUnsuccessfulPickCard(int cardValue, int fromPlaceId) => GetCard(cardValue).UnsuccessfulPick();

    public void OnCardSuccessfullyPutted(int cardValue, int fromPlace, int toPlace)
    {
        GetCard(cardValue).SuccessfulPut();
        OnPutCard?.Invoke(cardValue);
    }

    public void OnCardUnsuccessfullyPutted(int cardValue, int fromPlace)
    {
        SendBack(GetCard(cardValue), Place(fromPlace));
        OnPutCard?.Invoke(cardValue);
    }

    public void OnCardSuccessfullyThrowed(int cardValue, int fromPlace, int toPlace)
    {
        var card = GetCard(cardValue);
        card.Put();
        card.AnimateThrow(Place(toPlace).SlotOf(card));
    }

    public void OnCardUnsuccessfullyThrowed(int cardValue, int fromPlace, int toPlace) =>
        SendBack(GetCard(cardValue), Place(fromPlace));

    public void OnCardSuccessfullyQuickTapped(int cardValue) => GetCard(cardValue).SuccessfulQuickTapPick();

    public void OnCardUnsuccessfullyQuickTapped(int cardValue) => GetCard(cardValue).UnsuccessfulQuickTapPick();

    private static void SendBack(CardVisual card, PlaceVisual place)
    {
        place.PutOffCard(card);
        card.MoveTo(place.SlotOf(card));
    }
}
