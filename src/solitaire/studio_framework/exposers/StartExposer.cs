namespace Oakline.Utils;

/// <summary>Raises an event at its start, and then removes itself or its whole object.</summary>
public sealed class StartExposer : Component
{
    public bool destroyOwnObject { get; init; }

    /// <summary>Not called OnStart, which is the name of the engine's call.</summary>
    public SceneEvent OnStartEvent { get; } = new();

    protected override void OnStart()
    {
        OnStartEvent.Invoke();
        OnStartEvent.RemoveAllListeners();
        if (destroyOwnObject)
            Owner.Destroy();
        else
            Destroy();
    }
}
