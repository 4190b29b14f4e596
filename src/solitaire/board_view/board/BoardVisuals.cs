/*
 * Keeps one card view per card value, and the place views found below its owner, in step with the
 * game model. Initialize collects the places and subscribes to the model's static events; Prepare
 * then binds each place to its logical side, makes card views on demand and restores how far the
 * stock was turned. From then on the event handlers carry changes over: a placement changes which
 * view holds a card, a move starts its flight. Initialize has to come before Prepare, which
 * otherwise finds no places to fill.
 */
using static PlaceModified;

/// <summary>Builds the card views from the model, and keeps them and the place views in step with it.</summary>
public partial class BoardVisuals : Component
{
    private readonly List<CardVisual> _cards = [];
    private List<PlaceVisual> _boardPlaces = [];

    public required PoolTemplate cardTemplate { get; init; }
    public required GameServer gs { get; init; }
    public required ZAxisManager zAxisManager { get; init; }

    /// <summary>The card views, in the order in which they were made.</summary>
    public IReadOnlyList<CardVisual> Cards => _cards;

    public virtual void Initialize()
    {
        _boardPlaces = Owner.GetAllBelow<PlaceVisual>();
        _boardPlaces.ForEach(place => place.Intialize(this));
        // These events are static, so they keep a reference to this board until OnDestroy takes
        // the handlers off; each one added here needs its counterpart there.
        CardModified.OnCardPlaced += OnCardPlaced;
        CardModified.OnCardFlipped += OnCardFlipped;
        PlaceModified.OnPlaceUpdated += OnPlaceUpdated;
        BoardModified.OnMovedCard += OnCardMoved;
    }

    public void Prepare()
    {
        foreach (var view in _boardPlaces)
        {
            var place = gs.GetPlace((int)view.PlaceId)
                ?? throw new InvalidOperationException("Every place should have logic side.");
            view.Prepare(place);
            place.Cards?.ForEach(card => view.AddCardTo(GetCard(card.CardValue)));
        }

        // Comes last, when the deck's view already holds the cards through which the stock is
        // turned.
        RestoreStock();
    }

    /// <summary>Saves how far the stock is turned, beside the board's own record, which has no room for it.</summary>
    public void SaveStock() => SaveData.Save(
        new StockState
        {
            gameId = gs.board.gameSettings.GetGameId,
            currentCard = Stock?.CurrentCard?.CardValue ?? CardInfo.Empty.CardValue,
            turnedCards = gs.TurnedCards,
        },
        StockState.SAVE_KEY);

    public void Refresh() => _boardPlaces.ForEach(static place => place.Refresh());

    /// <summary>
    /// A view is made when its value is first asked for, which also fixes its position in Cards.
    /// </summary>
    public CardVisual GetCard(int cardValue) =>
        _cards.Find(card => card.CardValue == cardValue) ?? CreateCard(cardValue);

    public PlaceVisual? GetPlace(PlacesIds id) => _boardPlaces.Find(place => place.PlaceId == id);

    public PlaceVisual? GetPlace(int toPlace) => GetPlace((PlacesIds)toPlace);

    public PlaceVisual[] GetPlaces<T>() where T : PlaceVisual => [.. _boardPlaces.OfType<T>()];

    /// <summary>The card's slot, or (−1, −1, −1) while no place holds it.</summary>
    public Vector3 GetCardPosition(CardVisual card)
    {
        foreach (var place in _boardPlaces)
        {
            if (place.GetPositionFor(card, out var position))
                return position;
        }

        return -Vector3.One;
    }

    public void HighlightMove(MoveModified? move)
    {
        if (move is MoveBetweenPlaces between)
        {
            Place(between.FromPlace).HighlightCard(between.Card);
            Place(between.ToPlace).Highlight();
        }
        else if (move is ShuffleDeckDraw3 && GetPlace(PlacesIds.DECK) is DeckVisualDraw3 stock)
        {
            stock.Highlight();
        }
    }

    protected override void OnDestroy()
    {
        CardModified.OnCardPlaced -= OnCardPlaced;
        CardModified.OnCardFlipped -= OnCardFlipped;
        PlaceModified.OnPlaceUpdated -= OnPlaceUpdated;
        BoardModified.OnMovedCard -= OnCardMoved;
    }

    private DeckPlaceVisual? Stock => GetPlace(PlacesIds.DECK) as DeckPlaceVisual;

    // A game saved before the stock was, or one dealt afresh, shows its stock unturned. A fresh deal finds the stock
    // of the game before, which is nothing to warn of; a game resumed from its save should find its own.
    private void RestoreStock()
    {
        // Without a save, or with another game's save on a fresh deal, this ends silently; another
        // game's save on a resumed board goes on and ends in the warning below.
        if (SaveData.Load<StockState>(StockState.SAVE_KEY) is not { } saved
            || (saved.gameId != gs.board.gameSettings.GetGameId && !gs.board.IsResumed))
            return;

        // A negative current card means that none was turned up, so only the game id has to match;
        // with a card such as 12, the model's deck must also hold 12.
        var fits = saved.gameId == gs.board.gameSettings.GetGameId && (saved.currentCard < 0
            || gs.GetPlace((int)PlacesIds.DECK)?.Cards?.Exists(card => card.CardValue == saved.currentCard) == true);
        if (!fits || !gs.RestoreTurnedCards(saved.turnedCards))
        {
            Log.Warning("The saved stock does not fit the board, so it is laid out unturned.");
            return;
        }

        if (saved.currentCard >= 0)
            Stock?.TurnUpTo(saved.currentCard);
    }

    private PlaceVisual Place(int id) =>
        GetPlace(id) ?? throw new InvalidOperationException($"Place {id} has no view.");

    private CardVisual CreateCard(int cardValue)
    {
        var info = gs.GetCardInfo(cardValue);
        // A value for which the model gives the empty card is refused before a view is taken from
        // the pool.
        if (info == CardInfo.Empty)
            throw new InvalidOperationException();

        var card = ObjectPool.spawn(cardTemplate, Vector3.Zero, Quaternion.Identity)!.Get<CardVisual>()!;
        _cards.Add(card);
        card.Initialize(gs, this, zAxisManager);
        card.Unparent();
        card.SetCardAs(info);
        return card;
    }

    private void OnCardPlaced(int cardValue, int previousPlaceId, int newPlaceId, int placeIndex)
    {
        var card = GetCard(cardValue);
        // An id without a view is skipped, so a card can come from or go to no place; removing it
        // first keeps two places from holding it at once.
        GetPlace(previousPlaceId)?.RemoveCardFrom(card);
        GetPlace(newPlaceId)?.AddCardTo(card);
    }

    private void OnCardFlipped(int cardValue, int placeId, bool facingUp) => GetCard(cardValue).FlipCard(facingUp);

    private void OnPlaceUpdated(int placeId) => Place(placeId).OnUpdatePlace();

    private void OnCardMoved(int cardValue, int fromPlaceId, int toPlace)
    {
        var (card, place) = (GetCard(cardValue), Place(toPlace));
        // The slot is worked out before the flight starts; the place's own OnCardPlaced runs when
        // the flight completes, just after the card is put down.
        card.MoveTo(place.SlotOf(card), place.OnCardPlaced);
    }
}
