namespace Solitaire.Engine;

/// <summary>Reports presses on its object as they begin, without being a widget.</summary>
public sealed class PressTrigger : Component, IPressHandler
{
    public SceneEvent Pressed { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => Pressed.Invoke();

    public void OnPointerUp(PointerEvent pointer) { }
}
