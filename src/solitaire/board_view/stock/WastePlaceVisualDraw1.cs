/// <summary>The draw-one waste: a squared pile under the current card.</summary>
public sealed class WastePlaceVisualDraw1 : WastePlaceVisual
{
    /// <summary>Where the card that was turned last lands.</summary>
    public required SceneObject wastePile { get; init; }

    public override void TakeTurnedCard(CardVisual card)
    {
        Cards.Add(card);
        MoveCardToPileAnimation(card);
    }

    public void MoveCardToPileAnimation(CardVisual newCard)
    {
        Pile(skipNewest: 1, firstDepth: 1, time: 0, Ease.InOutSine);
        newCard.AnimateMove(wastePile.Position, MOVE_TIME, Ease.InOutSine);
    }

    public Vector3 GetPosition(int index) => PilePosition(depth: CardsCount - index);

    protected override Vector3 GetPositionFor(int index) => GetPosition(index);
}
