namespace Oakline.Interaction;

/// <summary>A window that comes and goes through a provider, and is inactive once hidden.</summary>
public class BaseWindow : Component
{
    public required BaseStateAnimationProvider state { get; init; }

    public virtual void Show() => TryShowWindow();

    public virtual void Hide() => state.Hide();

    protected void TryShowWindow()
    {
        Owner.SetActive(true);
        state.Show();
    }

    protected override void OnCreate() => state.OnHideCompleted += Deactivate;

    protected override void OnDestroy() => state.OnHideCompleted -= Deactivate;

    private void Deactivate() => Owner.SetActive(false);
}
