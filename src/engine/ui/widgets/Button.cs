namespace Solitaire.Engine;

/// <summary>A widget that reports clicks.</summary>
public class Button : Widget, IClickHandler
{
    public SceneEvent Clicked { get; } = new();

    /// <summary>Does what a click does: nothing, unless the button is usable.</summary>
    public void Submit()
    {
        if (IsUsable)
            Clicked.Invoke();
    }

    public virtual void OnPointerClick(PointerEvent pointer) => Submit();
}
