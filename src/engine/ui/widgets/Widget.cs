namespace Solitaire.Engine;

/// <summary>A control that the pointer can hover over and press.</summary>
public abstract class Widget : Component, IPressHandler, IHoverHandler
{
    /// <summary>This widget's own switch; a widget that is off still blocks the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }
    public virtual bool IsPressed { get; private set; }

    /// <summary>Whether it reacts now: it is running, and neither it nor a group above it is switched off.</summary>
    public bool IsUsable
    {
        get
        {
            for (var item = Owner; item is not null; item = item.Parent)
            {
                if (item.Get<UiGroup>() is { IsRunning: true, Interactable: false })
                    return false;
            }

            return IsRunning && Interactable;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnHover(bool isOver) => IsHovered = isOver;

    protected override void OnDisable() => IsHovered = IsPressed = false;
}
