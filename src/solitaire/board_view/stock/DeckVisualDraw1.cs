using Ziduridi.Analytics;

/// <summary>The draw-one stock: a tap turns one card, and the previous-card control turns one back.</summary>
public sealed class DeckVisualDraw1 : DeckPlaceVisual, IClickHandler
{
    public const float CARD_ANIMATE_TIME = 0.17f;
    public const float DECK_ANIMATE_TIME = 0.4f;

    public static event Action? OnPickedNextCard;
    public static event Action? OnPickedPreviousCard;

    /// <summary>Where the current card lies.</summary>
    public required SceneObject transf { get; init; }

    public required WastePlaceVisualDraw1 wastePlace { get; init; }

    protected override WastePlaceVisual Waste => wastePlace;
    protected override Vector3 CurrentCardPosition => transf.Position;
    protected override float CardMoveTime => CARD_ANIMATE_TIME;

    // With every stock card played, neither a tap nor the control changes anything, and so neither is a move.
    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsEmpty)
            return;

        PickNextCardFromDeck();
        OnPickedNextCard?.Invoke();
    }

    public void OnPreviousButtonClick()
    {
        SolitaireEvents.GameplayActions.ButtonClickEvent(EventsConst.Undo_Deck);
        if (IsEmpty)
            return;

        PickPreviousCardFromDeck();
        OnPickedPreviousCard?.Invoke();
    }

    public override void AddCardTo(CardVisual card)
    {
        if (IsInitialized && HasCards && DealIndexOf(card) < DealIndexOf(Cards[0]))
            Waste.Cards.Add(card);
        else
            AddCardInOrder(card);

        if (IsInitialized)
            MoveToCard(card);
    }

    public override bool GetPositionFor(CardVisual card, out Vector3 position) =>
        base.GetPositionFor(card, out position) || Waste.GetPositionFor(card, out position);

    protected override void MoveToCard(CardVisual target) => StepUntilCurrent(target, PickNextCard);

    private void PickNextCardFromDeck() => DrawOrRecycle(DECK_ANIMATE_TIME);

    private void PickPreviousCardFromDeck()
    {
        if (CurrentCard is null && !Waste.HasCards)
            ShuffleBack();
        PickPreviousCardFromWaste();
    }

    /// <summary>A step on the way to a card, which does not stop at a recycle.</summary>
    private void PickNextCard()
    {
        var previous = CurrentCard;
        if (!DrawOrRecycle(DECK_ANIMATE_TIME) && HasCards)
            Draw(FindNextCard(previous));
    }
}
