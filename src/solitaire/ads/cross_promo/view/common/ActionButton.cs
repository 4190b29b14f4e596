namespace QuayEXT.CrossPromo.View.Common;

/// <summary>A button whose text and colour are also given at run time.</summary>
public sealed class ActionButton : BaseButton
{
    public required Label textView { get; init; }
    public required Image backgroundImage { get; init; }
    public required Image shadowImage { get; init; }

    public void SetText(string text) => textView.Text = text;

    public void SetColor(Color color) => backgroundImage.Color = color;

    /// <summary>Shows or hides the button with its shadow.</summary>
    public void SetInteractive(bool isShown)
    {
        button.Owner.SetActive(isShown);
        shadowImage.Owner.SetActive(isShown);
    }
}
