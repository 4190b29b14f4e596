namespace QuayEXT.CrossPromo.View.Common;

/// <summary>A button whose text, colour and action are given at run time.</summary>
public sealed class ActionButton : Component
{
    private Action? onClickAction;

    public required Button button { get; init; }
    public required Label textView { get; init; }
    public required Image backgroundImage { get; init; }
    public required Image shadowImage { get; init; }

    public void SetText(string text) => textView.Text = text;

    public void SetAction(Action? action) => onClickAction = action;

    public void SetColor(Color color) => backgroundImage.Color = color;

    /// <summary>Shows or hides the button with its shadow.</summary>
    public void SetInteractive(bool isShown)
    {
        button.Owner.SetActive(isShown);
        shadowImage.Owner.SetActive(isShown);
    }

    protected override void OnEnable() => button.Clicked.AddListener(HandleClick);

    protected override void OnDisable() => button.Clicked.RemoveListener(HandleClick);

    private void HandleClick() => onClickAction?.Invoke();
}
