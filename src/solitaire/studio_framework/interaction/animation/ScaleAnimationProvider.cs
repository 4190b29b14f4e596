/*
 * Gives the eased base its scale and its sequence of wait, move and completion.
 */
namespace Oakline.Interaction;

/// <summary>Shows a panel by growing it and hides it by shrinking it.</summary>
public sealed class ScaleAnimationProvider() : EasedAnimationProvider(defaultDuration: 0.35f)
{
    public Vector3 hiddenScale { get; init; } = Vector3.Zero;
    public Vector3 visibleScale { get; init; } = Vector3.One;
    public float delay { get; init; } = 0.1f;
    public bool disableObjectOnEnd { get; init; } = true;

    public override void SetVisible(bool visible) => Place(visible ? 1 : 0);

    /// <summary>
    /// With the default scales, 0.25 gives a quarter of full size and an overshoot of 1.1 gives 1.1
    /// times.
    /// </summary>
    protected override void Place(float shown) => rect.LocalScale = visibleScale * shown + hiddenScale * (1 - shown);

    protected override IEnumerator PlayAnimCoroutine(bool showAnim)
    {
        // PlayAnim has already set the starting scale, which the panel keeps during this wait.
        yield return Wait.Seconds(delay);
        yield return Move(showAnim);
        Complete(showAnim, disableObjectOnEnd);
    }
}
