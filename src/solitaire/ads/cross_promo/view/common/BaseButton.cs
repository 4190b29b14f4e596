namespace QuayEXT.CrossPromo.View.Common;

/// <summary>A button of the panel, whose action is given at run time.</summary>
public abstract class BaseButton : Component
{
    private Action? onClickAction;

    public required Button button { get; init; }

    public void SetAction(Action? action) => onClickAction = action;

    protected override void OnEnable() => button.Clicked.AddListener(HandleClick);

    protected override void OnDisable() => button.Clicked.RemoveListener(HandleClick);

    private void HandleClick() => onClickAction?.Invoke();
}
