/*
 * Joins two listener lists at each Invoke, wired before added, so RemoveListener leaves wired ones
 * alone and a throwing listener stops those after it.
 */
namespace Solitaire.Engine;

/// <summary>A <see cref="SceneEvent"/> that carries a value.</summary>
public class SceneEvent<T>
{
    private Action<T>? _wired;
    private Action<T>? _added;

    public void Wire(Action<T> listener) => _wired += listener;

    public void AddListener(Action<T> listener) => _added += listener;

    public void RemoveListener(Action<T> listener) => _added -= listener;

    public void Invoke(T value) => (_wired + _added)?.Invoke(value);
}
