namespace Oakline.Interaction;

/// <summary>One way of showing and hiding a panel, which reports when it is done.</summary>
public abstract class BaseStateAnimationProvider : Component
{
    public event Action? OnShowCompleted;
    public event Action? OnHideCompleted;

    public abstract void Show();

    public abstract void Hide();

    /// <summary>Puts the panel into a state at once, without events.</summary>
    public abstract void SetVisible(bool visible);

    protected void RaiseCompleted(bool shown) => (shown ? OnShowCompleted : OnHideCompleted)?.Invoke();
}
