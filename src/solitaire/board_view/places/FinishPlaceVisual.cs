/// <summary>A foundation: its cards lie in one spot, and each arrives with a sparkle.</summary>
public sealed class FinishPlaceVisual : PlaceVisual
{
    public required ParticleEmitter particles { get; init; }

    public override void AddCardTo(CardVisual card) => Cards.Add(card);

    public override void RemoveCardFrom(CardVisual card) => Cards.Remove(card);

    public override bool Covers(CardVisual card) => Cards.Contains(card) && card != Cards[^1];

    public override Rect NextCardRect() => CardRectAt(Owner.Position);

    public override void OnCardPlaced() => particles.Play();

    public override void Highlight() => Cards.LastOrDefault()?.Highlight();

    /// <summary>Lights the top card, which a hint may take back to the tableau.</summary>
    public override void HighlightCard(int card)
    {
        if (Cards.LastOrDefault() is { } top && top.CardValue == card)
            top.Highlight();
        else
            Log.Warning(NO_SUCH_CARD);
    }

    protected override Vector3 GetPositionFor(int index) =>
        Owner.Position + Vector3.Transform(new Vector3(0, 0, -FORWARD_SPACING * (index + 1)), Owner.Rotation);
}
