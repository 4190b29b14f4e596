using static PlaceModified;

/// <summary>The one gate through which the views reach the model; its answers follow the model's own events.</summary>
public sealed class GameServer : Component
{
    public required BoardModified board { get; init; }

    /// <summary>Set after both exist, since the view and the server refer to each other.</summary>
    public BoardVisuals visuals { get; set; } = null!;

    public void OnTryPickCard(int cardValue)
    {
        if (board.TryPullCard(cardValue))
            visuals.OnSuccessfulPickCard(cardValue, board.GetCardPlace(cardValue));
        else
            visuals.OnUnsuccessfulPickCard(cardValue, board.GetCardPlace(cardValue));
    }

    public void OnTryPutCard(int cardValue, int placeId)
    {
        if (board.TryPutCard(cardValue, (PlacesIds)placeId))
            visuals.OnCardSuccessfullyPutted(cardValue, board.GetCardPlace(cardValue), placeId);
        else
            visuals.OnCardUnsuccessfullyPutted(cardValue, board.GetCardPlace(cardValue));
    }

    public void OnTryThrowCard(int cardValue, int placeId)
    {
        if (board.TryPutCard(cardValue, (PlacesIds)placeId))
            visuals.OnCardSuccessfullyThrowed(cardValue, board.GetCardPlace(cardValue), placeId);
        else
            visuals.OnCardUnsuccessfullyThrowed(cardValue, board.GetCardPlace(cardValue), placeId);
    }

    public void OnTryQuickTap(int cardValue)
    {
        if (board.TryQuickTapTwice(cardValue))
            visuals.OnCardSuccessfullyQuickTapped(cardValue);
        else
            visuals.OnCardUnsuccessfullyQuickTapped(cardValue);
    }

    public bool CheckIfCanPutCard(int cardValue, PlacesIds toPlace) => board.CheckIfCanPutCard(cardValue, toPlace);

    public int[]? GetPossiblePlaces(int cardValue) => board.GetPossiblePlaces(cardValue);

    public bool TryMakeAvailableMove() => board.TryMakeAvailableMove();

    public void TryUpdateDeck(int cardsAmount) => board.TryUpdateDeck(cardsAmount);

    public void TryShuffleDeck() => board.TryShuffleDeck();

    public CardInfo GetCardInfo(int cardValue) => board.GetCardInfo(cardValue);

    public PlaceModified? GetPlace(int placeId) => board.GetPlace(placeId);
}
