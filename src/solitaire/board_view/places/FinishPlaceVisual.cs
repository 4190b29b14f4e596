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

    protected override Vector3 GetPositionFor(int index) =>
        Owner.Position + Vector3.Transform(new Vector3(0, 0, -FORWARD_SPACING * (index + 1)), Owner.Rotation);
}
