namespace QuayEXT.CrossPromo.View.Common;

/// <summary>A text of the panel.</summary>
public class BaseText : Component
{
    public required Label textView { get; init; }

    public void SetText(string text) => textView.Text = text;
}
