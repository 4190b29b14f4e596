/// <summary>
/// The stock. The model keeps stock and waste in one place, so this view decides which card is turned up: its list
/// holds that current card and the undrawn ones, in the order dealt, and the waste view holds the rest.
/// </summary>
public abstract class DeckPlaceVisual : PlaceVisual
{
    private int[] _cardsInOrder = [];
    private CardVisual? _currentPicked;
    private bool _initialized;

    /// <summary>The drawn card that the player can play.</summary>
    public CardVisual? CurrentCard => _currentPicked;

    /// <summary>The cards that have been drawn, oldest first: the waste, then the current card.</summary>
    public IEnumerable<CardVisual> DrawnCards => Waste.Cards.Concat(_currentPicked is { } current ? [current] : []);

    /// <summary>False while the board is being set up; afterwards a card only arrives by an undo.</summary>
    protected bool IsInitialized => _initialized;

    /// <summary>Every stock card has been played: there is nothing to turn.</summary>
    protected bool IsEmpty => !HasCards && !Waste.HasCards;

    protected abstract WastePlaceVisual Waste { get; }
    protected abstract Vector3 CurrentCardPosition { get; }
    protected abstract float CardMoveTime { get; }

    public override void Prepare(PlaceModified placeInfo) =>
        _cardsInOrder = (placeInfo as DeckPlaceModified ?? throw new InvalidOperationException()).CardsInOrder;

    public override void StartGame() => _initialized = true;

    /// <summary>
    /// Turns a stock that is being set up to a card, as a saved game left it: the cards dealt before it go to the
    /// waste. False, and nothing changes, when the stock does not hold the card.
    /// </summary>
    public bool TurnUpTo(int cardValue)
    {
        var index = Cards.FindIndex(card => card.CardValue == cardValue);
        if (_initialized || Waste.HasCards || index < 0)
            return false;

        Waste.ShuffleCards(Cards.GetRange(0, index));
        Cards.RemoveRange(0, index);
        _currentPicked = Cards[0];
        return true;
    }

    /// <summary>Neither stock has an entrance of its own; the deal leaves its cards where they are.</summary>
    public virtual void AnimateStart()
    {
    }

    public override void Refresh()
    {
        base.Refresh();
        Waste.Refresh();
    }

    public override void RemoveCardFrom(CardVisual card)
    {
        MoveToCard(card);
        if (_currentPicked == card)
            _currentPicked = null;
        base.RemoveCardFrom(card);
        PickPreviousCardFromWaste();
    }

    // The current card stays in the list while it is dragged; it leaves only when the model moves it.
    public override void PutOffCard(CardVisual card)
    {
    }

    public override void PickCardFrom(CardVisual card)
    {
    }

    public override bool Covers(CardVisual card) => card != _currentPicked && Cards.Contains(card);

    public override void HighlightCard(int card)
    {
        if (Cards.Concat(Waste.Cards).FirstOrDefault(other => other.CardValue == card) is not { } hinted)
        {
            Log.Warning(NO_SUCH_CARD);
            return;
        }

        MoveToCard(hinted);
        hinted.Highlight();
    }

    protected override Vector3 GetPositionFor(int index) =>
        Cards[index] == _currentPicked ? CurrentCardPosition : Owner.Position;

    protected override bool ShowsFaceOf(CardVisual card) => card == _currentPicked;

    /// <summary>Turns the stock until a card is the current one.</summary>
    protected abstract void MoveToCard(CardVisual target);

    protected void StepUntilCurrent(CardVisual target, Action step)
    {
        for (var steps = 0; _currentPicked != target; steps++)
        {
            if (steps == _cardsInOrder.Length)
            {
                Log.Warning("Closed infinite while loop.");
                return;
            }

            step();
        }
    }

    protected int DealIndexOf(CardVisual card) =>
        Array.IndexOf(_cardsInOrder, card.CardValue) is >= 0 and var index
            ? index
            : throw new InvalidOperationException();

    protected void InsertInOrder(List<CardVisual> pile, CardVisual card)
    {
        var dealIndex = DealIndexOf(card);
        var firstLater = pile.FindIndex(other => DealIndexOf(other) > dealIndex);
        pile.Insert(firstLater < 0 ? pile.Count : firstLater, card);
    }

    protected void AddCardInOrder(CardVisual card) => InsertInOrder(Cards, card);

    /// <summary>Passes the current card to the waste and draws the next, or recycles and returns false.</summary>
    protected bool DrawOrRecycle(float recycleTime)
    {
        var previous = _currentPicked;
        MoveCurrentCardToWaste();
        var canDraw = HasCards;
        if (canDraw)
            Draw(FindNextCard(previous));
        else
            Shuffle(recycleTime);
        return canDraw;
    }

    protected void Draw(CardVisual card)
    {
        _currentPicked = card;
        PickCardAnimation(card);
    }

    /// <summary>Turns the waste and any current card back into the stock.</summary>
    protected void Shuffle(float time)
    {
        _currentPicked = null;
        Waste.Cards.ForEach(AddCardInOrder);
        Waste.ClearPile();
        ShuffleAnimation(time);
    }

    /// <summary>Turns the whole stock over into the empty waste.</summary>
    protected void ShuffleBack()
    {
        Waste.ShuffleCards(Cards);
        (Cards, _currentPicked) = ([], null);
        Waste.ShuffleBackAnimation();
    }

    /// <summary>Turns any current card back onto the stock, and brings back the one drawn before it.</summary>
    protected void PickPreviousCardFromWaste()
    {
        var previous = _currentPicked;
        _currentPicked = null;
        if (previous is not null)
            TurnBack(previous, CardMoveTime);
        if (!Waste.HasCards)
            return;

        var card = FindPreviousCard(previous);
        MoveCardToDeck(card);
        MoveCardBackToDeckAnimation(card);
    }

    /// <summary>The stock card dealt next after a card, going round; the first one after none.</summary>
    protected CardVisual FindNextCard(CardVisual? card) =>
        Cards.Find(other => card is not null && DealIndexOf(other) > DealIndexOf(card)) ?? Cards[0];

    /// <summary>The waste card dealt last before a card, going round; the last one before none.</summary>
    private CardVisual FindPreviousCard(CardVisual? card) =>
        Waste.Cards.Where(other => card is not null && DealIndexOf(other) < DealIndexOf(card)).MaxBy(DealIndexOf)
        ?? Waste.Cards.MaxBy(DealIndexOf)!;

    private void MoveCurrentCardToWaste()
    {
        if (_currentPicked is not { } card)
            return;

        base.RemoveCardFrom(card);
        _currentPicked = null;
        Waste.TakeTurnedCard(card);
    }

    private void MoveCardToDeck(CardVisual card)
    {
        AddCardInOrder(card);
        _currentPicked = card;
    }

    private void MoveCardBackToDeckAnimation(CardVisual card)
    {
        Waste.MoveCardBack(card);
        SlideToCurrentPosition(card);
    }

    private void PickCardAnimation(CardVisual card)
    {
        SlideToCurrentPosition(card);
        card.AnimateFlip(toFaceUp: true, startOver: false);
    }

    private void ShuffleAnimation(float time) => Cards.ForEach(card => TurnBack(card, time));

    private void SlideToCurrentPosition(CardVisual card) =>
        card.AnimateMove(CurrentCardPosition, CardMoveTime, Ease.OutQuad);

    private void TurnBack(CardVisual card, float time)
    {
        card.AnimateMove(Owner.Position, time, Ease.OutQuad);
        card.AnimateFlip(toFaceUp: false, startOver: false);
    }
}
