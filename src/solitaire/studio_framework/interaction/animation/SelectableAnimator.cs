namespace Oakline.Interaction;

/// <summary>Shrinks the widget on its object a little while it is held.</summary>
public sealed class SelectableAnimator : Component, IPressHandler
{
    private Vector3 baseScale = Vector3.One;
    private Tween? feedback;
    private bool isHeld;

    public float holdAnimationScale { get; init; } = 0.95f;
    public float holdAnimationTime { get; init; } = 0.15f;

    private Widget myButton => field ??= Owner.Get<Widget>()!;

    public void OnPointerDown(PointerEvent pointer)
    {
        isHeld = myButton.IsUsable;
        if (isHeld)
            ScaleTo(baseScale * holdAnimationScale, Ease.OutBack);
    }

    public void OnPointerUp(PointerEvent pointer) => LetGo();

    protected override void OnStart() => baseScale = Owner.LocalScale;

    // A widget that is switched off or hidden while it is held must not stay small.
    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        if (isHeld)
            ScaleTo(baseScale, Ease.InBack);
        isHeld = false;
    }

    private void ScaleTo(Vector3 scale, Ease ease)
    {
        feedback?.Kill();
        feedback = Owner.TweenScale(scale, holdAnimationTime).SetEase(ease).InRealTime();
    }
}
