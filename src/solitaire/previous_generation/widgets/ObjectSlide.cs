/*
 * Slides by running a plain progress from 0 to 1 and bending it in Eased, so that overflow can
 * shape the three Back eases. Slide first ends a running slide, and an instant one takes the same
 * Place and End steps without a tween.
 */
namespace Ziduridi.UI;

/// <summary>Slides its object between the anchored positions of two others.</summary>
public sealed class ObjectSlide : Component
{
    public required UiObject startPos { get; init; }
    public required UiObject endPos { get; init; }
    public float duration { get; init; } = 0.3f;
    public float delay { get; init; }

    /// <summary>How far the eases that overshoot do so.</summary>
    public float overflow { get; init; } = 1.2f;
    public Ease slideEase { get; init; } = Ease.InBounce;

    /// <summary>
    /// The first access also puts the object at startPos; later ones return the cached object and
    /// move nothing.
    /// </summary>
    public UiObject SlideTransform => field ??= Ui.SetAnchoredPosition(startPos.AnchoredPosition);

    public void SlideBack(bool instant) => Slide(instant, reverse: true, disableObjectAtEnd: false);

    public void Slide(bool instant, bool reverse, bool disableObjectAtEnd)
    {
        Owner.SetActive(true);
        SlideTransform.KillTweens();
        var (from, to) = reverse ? (endPos, startPos) : (startPos, endPos);
        // Without this the object would wait out the delay wherever the last slide left it.
        Place(instant ? 1 : 0);
        // The tween stays linear because Place already applies the ease; another one here would
        // bend the motion twice.
        if (instant)
            End();
        else
            Tweens.To(() => 0, Place, 1, duration, SlideTransform).SetEase(Ease.Linear).SetDelay(delay).OnComplete(End);

        void Place(float t) => Ui.AnchoredPosition = Vector2.Lerp(from.AnchoredPosition, to.AnchoredPosition, Eased(t));

        void End() => Owner.SetActive(!disableObjectAtEnd);
    }

    private float Eased(float t) => slideEase switch
    {
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.InOutBack => t < 0.5f ? Back(2 * t) / 2 : 1 - Back(2 - 2 * t) / 2,
        _ => slideEase.At(t),
    };

    /// <summary>
    /// Gives 0 at 0 and 1 at 1, but dips below 0 between: with an overflow of 1.2, t = 0.5 gives
    /// 0.25 * (0.5 - 0.6) = -0.025.
    /// </summary>
    private float Back(float t) => t * t * (t + overflow * (t - 1));
}
