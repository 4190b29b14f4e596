/// <summary>Something that lies on the quest's path.</summary>
public abstract class UIDailyPath : Component
{
    public bool BreakByTouch() => TouchInputManager.BeganThisFrame;

    /// <summary>Holds a tween back as a step that a touch skips.</summary>
    protected FluentTween SkippableStep(Tween tween) =>
        new() { tween = tween.SetTarget(this).Pause(), Conditions = [BreakByTouch] };

    protected override void OnDisable() => this.KillTweens();
}
