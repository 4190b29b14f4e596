using static PlaceModified;

/// <summary>The one gate through which the views reach the model; its answers follow the model's own events.</summary>
public sealed class GameServer : Component
{
    public required BoardModified board { get; init; }

    /// <summary>Set after both exist, since the view and the server refer to each other.</summary>
    public BoardVisuals visuals { get; set; } = null!;

    public void OnTryPickCard(int cardValue)
    {
        if (!IsBuried(cardValue) && board.TryPullCard(cardValue))
            visuals.OnSuccessfulPickCard(cardValue, board.GetCardPlace(cardValue));
        else
            visuals.OnUnsuccessfulPickCard(cardValue, board.GetCardPlace(cardValue));
    }

    public void OnTryPutCard(int cardValue, int placeId)
    {
        if (!IsBuried(cardValue) && board.TryPutCard(cardValue, (PlacesIds)placeId))
            visuals.OnCardSuccessfullyPutted(cardValue, board.GetCardPlace(cardValue), placeId);
        else
            visuals.OnCardUnsuccessfullyPutted(cardValue, board.GetCardPlace(cardValue));
    }

    public void OnTryThrowCard(int cardValue, int placeId)
    {
        if (!IsBuried(cardValue) && board.TryPutCard(cardValue, (PlacesIds)placeId))
            visuals.OnCardSuccessfullyThrowed(cardValue, board.GetCardPlace(cardValue), placeId);
        else
            visuals.OnCardUnsuccessfullyThrowed(cardValue, board.GetCardPlace(cardValue), placeId);
    }

    public void OnTryQuickTap(int cardValue)
    {
        if (!IsBuried(cardValue) && board.TryQuickTapTwice(cardValue))
            visuals.OnCardSuccessfullyQuickTapped(cardValue);
        else
            visuals.OnCardUnsuccessfullyQuickTapped(cardValue);
    }

    public bool CheckIfCanPutCard(int cardValue, PlacesIds toPlace) =>
        !IsBuried(cardValue) && board.CheckIfCanPutCard(cardValue, toPlace);

    public int[]? GetPossiblePlaces(int cardValue) => IsBuried(cardValue) ? null : board.GetPossiblePlaces(cardValue);

    public bool TryMakeAvailableMove() => board.TryMakeAvailableMove();

    public void TryUpdateDeck(int cardsAmount) => board.TryUpdateDeck(cardsAmount);

    public void TryShuffleDeck() => board.TryShuffleDeck();

    public int TurnedCards => board.TurnedCards;

    public bool RestoreTurnedCards(int count) => board.RestoreTurnedCards(count);

    public CardInfo GetCardInfo(int cardValue) => board.GetCardInfo(cardValue);

    public PlaceModified? GetPlace(int placeId) => board.GetPlace(placeId);

    // A foundation gives up only its top card, and takes a question about any other as a broken rule. For the
    // views such a card is simply out of reach.
    private bool IsBuried(int cardValue) =>
        board.GetPlace(board.GetCardPlace(cardValue)) is { Type: PlacesTypes.FOUNDATION } place
        && place.HasTail(board.GetCardInfo(cardValue));
}
