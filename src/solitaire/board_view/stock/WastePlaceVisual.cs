using static PlaceModified;

/// <summary>The cards that were turned before the current one, newest last; only the stock view fills it.</summary>
public abstract class WastePlaceVisual : PlaceVisual
{
    protected const float MOVE_TIME = 0.2f;

    public override PlacesIds PlaceId => PlacesIds.WASTE;

    public CardVisual? LastCard => Cards.LastOrDefault();

    public List<CardVisual> GetCards() => Cards;

    public override void AddCardTo(CardVisual card)
    {
    }

    public override void RemoveCardFrom(CardVisual card) => Cards.Remove(card);

    public override bool Covers(CardVisual card) => Cards.Contains(card);

    public abstract void TakeTurnedCard(CardVisual card);

    /// <summary>Gives a card back to the stock view, and closes up.</summary>
    public virtual void MoveCardBack(CardVisual card)
    {
        Cards.Remove(card);
        Pile(skipNewest: 0, firstDepth: 0, MOVE_TIME, Ease.InCubic);
    }

    public void ClearPile() => Cards = [];

    public void ShuffleCards(List<CardVisual> cards) =>
        Cards = HasCards ? throw new InvalidOperationException() : cards;

    public void ShuffleBackAnimation()
    {
        Pile(skipNewest: 0, firstDepth: 1, MOVE_TIME, Ease.InCubic);
        Cards.ForEach(static card => card.AnimateFlip(toFaceUp: true, startOver: false));
    }

    protected override bool ShowsFaceOf(CardVisual card) => true;

    protected Vector3 PilePosition(int depth) => Owner.Position + new Vector3(0, 0, depth);

    /// <summary>Moves the cards to the view's own spot, each older one a unit further back.</summary>
    protected void Pile(int skipNewest, int firstDepth, float time, Ease ease)
    {
        for (int i = CardsCount - 1 - skipNewest, depth = firstDepth; i >= 0; i--, depth++)
            Cards[i].AnimateMove(PilePosition(depth), time, ease);
    }
}
