/*
 * Shows a card as part of a hint by switching on its highlight, wiggling its picture and tinting
 * it. The tween in highlightSequence doubles as the flag for an animated hint, which the input
 * code reads to let such a card respond while a hint is showing.
 */
using Ziduridi.HintHighlight;
using Ziduridi.Places;

namespace Ziduridi;

// The card as a part of a hint.
public sealed partial class Card : IHighlightItem
{
    private const float WiggleStrength = 3;

    private Tween? highlightSequence;

    public bool HasHighlightAnimation => highlightSequence is not null;

    public bool IsHighlightAnimation => HasHighlightAnimation;

    public bool HasAnimation => HasHighlightAnimation;

    public SceneObject GetTransform() => Owner;

    public void HighlightOn(bool isAnimated)
    {
        // A highlight without animation leaves the sequence null, so it does not stop a later
        // call.
        if (HasHighlightAnimation)
            return;

        Settle();
        highlight.SetActive(true);

        // Only the picture wiggles, so that the pile can be laid out anew meanwhile.
        if (isAnimated)
        {
            highlightSequence = Tweens.To(() => 0, Wiggle, MathF.Tau, seconds: 1, this)
                .SetEase(Ease.Linear).SetLoops(Tween.Forever);
        }
    }

    public void HighlightOff()
    {
        highlightSequence?.Kill();
        highlightSequence = null;
        // Kill can stop the wiggle mid-swing, so the picture is centred again by hand.
        imageTransform.AnchoredPosition = Vector2.Zero;
        highlight.SetActive(false);
    }

    public void SetMaterial(HighlightMaterial? material)
    {
        image.Color = material?.Tint ?? Color.White;
        if (CurrentPlace is TransitionPlace)
            PeekTail().ForEach(card => card.image.Color = image.Color);
    }

    /// <summary>
    /// Both sines are zero at phase 0 and at Tau, so the loop repeats without a jump. At a quarter
    /// of the way the offset is (3, -3).
    /// </summary>
    private void Wiggle(float phase) =>
        imageTransform.AnchoredPosition = WiggleStrength * new Vector2(MathF.Sin(5 * phase), MathF.Sin(3 * phase));
}
