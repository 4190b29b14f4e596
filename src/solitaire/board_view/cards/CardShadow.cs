/// <summary>Lets a card's shadow fall further the higher the card is lifted.</summary>
public sealed class CardShadow : Component
{
    private const float RESTING_DROP = 0.02f;
    private const float LIFTED_DROP = 0.16f;

    protected override void OnLateFrame()
    {
        var height = (Owner.Scale.Y - 1) / (CardVisual.LIFTED_SCALE - 1);
        Owner.LocalPosition = Owner.LocalPosition with { Y = -Maths.Lerp(RESTING_DROP, LIFTED_DROP, height) };
    }
}
