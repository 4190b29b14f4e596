using Oakline.Utils;
using Quay.Utils.Runtime;

namespace Oakline.Interaction;

/// <summary>Eases a panel from one state to the other; a new animation replaces a running one.</summary>
public abstract class EasedAnimationProvider(float defaultDuration) : BaseStateAnimationProvider
{
    private Routine? animationCoroutine;

    public required UiObject rect { get; init; }
    public float duration { get; init; } = defaultDuration;
    public Easings.Functions easeType { get; init; } = Easings.Functions.SineEaseInOut;

    public bool IsPlaying { get; private set; }

    public override void Show() => PlayAnim(showAnim: true);

    public override void Hide() => PlayAnim(showAnim: false);

    /// <summary>Places the panel between hidden (0) and shown (1); a curve may overshoot both.</summary>
    protected abstract void Place(float shown);

    protected abstract IEnumerator PlayAnimCoroutine(bool showAnim);

    protected IEnumerator Move(bool showAnim)
    {
        for (var playedTime = 0f; playedTime <= duration && duration > 0; playedTime += Clock.Delta)
        {
            var t = Easings.Interpolate(playedTime / duration, easeType);
            Place(showAnim ? t : 1 - t);
            yield return null;
        }

        Place(showAnim ? 1 : 0);
    }

    protected void Complete(bool showAnim, bool deactivateIfHidden)
    {
        IsPlaying = false;
        RaiseCompleted(showAnim);

        // A listener may have shown the panel again.
        if (!showAnim && deactivateIfHidden && !IsPlaying)
            Owner.SetActive(false);
    }

    protected override void OnDestroy() => animationCoroutine?.Stop();

    // The routine runs on the shared host, so that it goes on while the panel's object is inactive.
    private void PlayAnim(bool showAnim)
    {
        IsPlaying = true;
        Owner.SetActive(true);
        Place(showAnim ? 0 : 1);
        animationCoroutine?.Stop();
        animationCoroutine = CoroutineManager.StartCoroutine(PlayAnimCoroutine(showAnim));
    }
}
