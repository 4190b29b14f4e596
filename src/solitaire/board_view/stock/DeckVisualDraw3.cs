/// <summary>The draw-three stock: a tap turns up to three cards, and the model hears of every turn.</summary>
public sealed class DeckVisualDraw3 : DeckPlaceVisual, IClickHandler
{
    private const int CARDS_PER_DRAW = DeckPlaceDraw3Modified.DECK_COUNT;

    /// <summary>A hint has advised starting the stock over, which the next tap does.</summary>
    private bool _toShuffle;

    public static event Action? OnPickedNextCard;

    /// <summary>Where the current card lies.</summary>
    public required SceneObject p0 { get; init; }

    public required WastePlaceVisualDraw3 wastePlace { get; init; }

    protected override WastePlaceVisual Waste => wastePlace;
    protected override Vector3 CurrentCardPosition => p0.Position;
    protected override float CardMoveTime => 0.2f;

    public void OnPointerClick(PointerEvent pointer)
    {
        OnPickedNextCard?.Invoke();
        if (_toShuffle)
            ForceShuffle();
        else
            PickNextCards(CARDS_PER_DRAW);
    }

    public void OnPointerClickNext() => PickNextCards(CARDS_PER_DRAW);

    public override void AddCardTo(CardVisual card)
    {
        // A card dealt before the current one belongs in the waste, which is where a backward step looks for it.
        InsertInOrder(IsBeforeCurrent(card) ? Waste.Cards : Cards, card);
        if (IsInitialized)
            MoveToCard(card);
    }

    public override void Highlight()
    {
        highlight?.Highlight();
        _toShuffle = true;
    }

    protected override void MoveToCard(CardVisual target) =>
        StepUntilCurrent(target, IsBeforeCurrent(target) ? PickPreviousCard : PickNextCard);

    private bool IsBeforeCurrent(CardVisual card) =>
        CurrentCard is not null && DealIndexOf(card) < DealIndexOf(CurrentCard);

    private void PickPreviousCard() => PickPreviousCardFromWaste();

    private void PickNextCard() => DrawOrRecycle(CardMoveTime);

    private void PickNextCards(int count)
    {
        if (IsEmpty)
            return;

        // The list holds the current card too. The model turns up to three of the others, and so must the view, or
        // the two would disagree on which cards a tap can bring up. With none left, a single step starts over.
        count = Math.Min(count, CardsCount - (CurrentCard is null ? 0 : 1));
        for (var i = 0; i < Math.Max(count, 1); i++)
            PickNextCard();

        if (count > 0)
            _visual.UpdateDeck(count);
        else
            _visual.OnShuffleDeck();
    }

    private void ForceShuffle()
    {
        _toShuffle = false;
        Shuffle(CardMoveTime);
        _visual.OnShuffleDeck();
    }
}
