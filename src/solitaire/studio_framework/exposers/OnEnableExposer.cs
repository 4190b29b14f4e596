namespace Oakline.Utils;

/// <summary>Raises events when it is enabled, on the platform it is meant for, and when it is disabled.</summary>
public sealed class OnEnableExposer : Component
{
    public Platform platform { get; init; } = Platform.ANY;

    public SceneEvent OnEnableEvent { get; } = new();
    public SceneEvent OnDisableEvent { get; } = new();

    protected override void OnEnable()
    {
        if (platform is Platform.ANDROID or Platform.ANY)
            OnEnableEvent.Invoke();
    }

    protected override void OnDisable() => OnDisableEvent.Invoke();
}
