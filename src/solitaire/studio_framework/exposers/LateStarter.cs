namespace Oakline.Utils;

/// <summary>Raises an event one frame after its start, and then removes itself.</summary>
public sealed class LateStarter : Component
{
    public SceneEvent OnLateStart { get; } = new();

    protected override void OnStart() => StartRoutine(RaiseNextFrame());

    private IEnumerator RaiseNextFrame()
    {
        yield return null;
        OnLateStart.Invoke();
        OnLateStart.RemoveAllListeners();
        Destroy();
    }
}
