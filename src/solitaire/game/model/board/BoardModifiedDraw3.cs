using static PlaceModified;

/// <summary>The draw-three board, where turning and resetting the stock are moves of the model.</summary>
public class BoardModifiedDraw3 : BoardModified
{
    private DeckPlaceDraw3Modified Stock => (DeckPlaceDraw3Modified)GetPlace(PlacesIds.DECK)!;

    public override void Initialize() => _factory = new PlacesFactoryDraw3();

    public override bool TryUpdateDeck(int cardsAmount) => MakeMove(new UpdateDeckDraw3Move(cardsAmount));

    public override bool TryShuffleDeck() => MakeMove(new ShuffleDeckDraw3());

    public override int TurnedCards => Stock.TurnedCount;

    public override bool RestoreTurnedCards(int count) => Stock.RestoreTurnedCount(count);

    public override bool CheckIfGameCanBeCompleted() => Stock.CardsCount <= 1 && base.CheckIfGameCanBeCompleted();

    protected override void UpdateDeckDraw3Move(UpdateDeckDraw3Move move) => Stock.UpdateDeck(move.CardsToMove);

    protected override void ShuffleDeckDraw3Mode(ShuffleDeckDraw3 move) => Stock.ShuffleDeck();

    /// <summary>Makes the places of a draw-three board, which differ only in the stock.</summary>
    public class PlacesFactoryDraw3 : PlacesFactoryDraw1
    {
        public override PlaceModified CreatePlace(PlacesIds placeId) =>
            placeId == PlacesIds.DECK ? new DeckPlaceDraw3Modified() : base.CreatePlace(placeId);
    }
}
