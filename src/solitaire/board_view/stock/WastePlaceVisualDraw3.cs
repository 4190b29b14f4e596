/// <summary>The draw-three waste: its two newest cards make a fan with the current card, over the rest.</summary>
public sealed class WastePlaceVisualDraw3 : WastePlaceVisual
{
    /// <summary>
    /// Cards that stay out of the pile: the current one lies at neither p1 nor p2, so only two
    /// slots are counted here.
    /// </summary>
    private const int FANNED_CARDS = 2;

    public required SceneObject p1 { get; init; }
    public required SceneObject p2 { get; init; }

    public override void TakeTurnedCard(CardVisual card)
    {
        // The list changes before the animation, because the fan is picked from the end of Cards.
        Cards.Add(card);
        AnimateMoveCardToPile();
    }

    public override void MoveCardBack(CardVisual card)
    {
        Cards.Remove(card);
        MoveCardBackAnimation();
    }

    public void AnimateMoveCardToPile()
    {
        Pile(skipNewest: FANNED_CARDS, firstDepth: 1, MOVE_TIME, Ease.InOutSine);
        SpreadFan();
    }

    public void MoveCardBackAnimation()
    {
        Pile(skipNewest: FANNED_CARDS, firstDepth: FANNED_CARDS, MOVE_TIME, Ease.InCubic);
        SpreadFan();
    }

    /// <summary>
    /// Counts age from the newest card. Of five cards, index 4 lies at p1, index 3 at p2, index 2
    /// at pile depth 1 and index 0 at depth 3.
    /// </summary>
    protected override Vector3 GetPositionFor(int index) => (CardsCount - index) switch
    {
        1 => p1.Position,
        2 => p2.Position,
        var age => PilePosition(depth: age - FANNED_CARDS),
    };

    private void SpreadFan()
    {
        // With fewer than two cards TakeLast yields what there is, so an empty waste moves
        // nothing.
        foreach (var card in Cards.TakeLast(FANNED_CARDS))
            card.AnimateMove(SlotOf(card), MOVE_TIME, Ease.InOutSine);
    }
}
