namespace Oakline.Interaction;

/// <summary>Slides a panel in from a side of the screen, and out to it again.</summary>
public sealed class SlideAnimationProvider() : EasedAnimationProvider(defaultDuration: 0.5f)
{
    public required Canvas canvasScaler { get; init; }
    public Direction direction { get; init; }

    /// <summary>Kept active while a slide runs, to block input.</summary>
    public SceneObject? inputLockerForAnimations { get; init; }

    // A canvas may be larger than its reference size, and the panel has to clear all of it.
    private Vector2 movementVector => Vector2.Max(canvasScaler.ReferenceSize, canvasScaler.Ui.Size) * direction switch
    {
        Direction.Left => -Vector2.UnitX,
        Direction.Right => Vector2.UnitX,
        Direction.Up => Vector2.UnitY,
        Direction.Down => -Vector2.UnitY,
        _ => Vector2.Zero,
    };

    public override void SetVisible(bool visible)
    {
        Owner.SetActive(true);
        Place(visible ? 1 : 0);
    }

    protected override void Place(float shown) => rect.AnchoredPosition = movementVector * (1 - shown);

    protected override IEnumerator PlayAnimCoroutine(bool showAnim)
    {
        inputLockerForAnimations?.SetActive(true);
        yield return Move(showAnim);
        inputLockerForAnimations?.SetActive(false);
        Complete(showAnim, deactivateIfHidden: true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (IsPlaying)
            inputLockerForAnimations?.SetActive(false);
    }
}
