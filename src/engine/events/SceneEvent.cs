namespace Solitaire.Engine;

/// <summary>An event that a scene can wire; its wired listeners run before those added at run time.</summary>
public class SceneEvent
{
    private Action? _wired;
    private Action? _added;

    /// <summary>Adds a listener as part of the scene, for good.</summary>
    public void Wire(Action listener) => _wired += listener;

    public void AddListener(Action listener) => _added += listener;

    public void RemoveListener(Action listener) => _added -= listener;

    /// <summary>Removes the listeners added at run time.</summary>
    public void RemoveAllListeners() => _added = null;

    public void Invoke() => (_wired + _added)?.Invoke();
}
