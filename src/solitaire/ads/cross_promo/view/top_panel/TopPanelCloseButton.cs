namespace QuayEXT.CrossPromo.View.TopPanel;

/// <summary>The cross in the corner of the banners.</summary>
public sealed class TopPanelCloseButton : Component
{
    private Action? onClickAction;

    public required Button button { get; init; }

    public void SetAction(Action? action) => onClickAction = action;

    protected override void OnEnable() => button.Clicked.AddListener(HandleClick);

    protected override void OnDisable() => button.Clicked.RemoveListener(HandleClick);

    private void HandleClick() => onClickAction?.Invoke();
}
