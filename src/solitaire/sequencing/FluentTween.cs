/// <summary>A step that plays a tween.</summary>
public sealed class FluentTween : SkippableAction
{
    /// <summary>Paused by the caller, so that it waits for its turn.</summary>
    public required Tween tween { get; init; }

    public void Play() => tween.Play();

    public override void Complete() => tween.Complete();
}
