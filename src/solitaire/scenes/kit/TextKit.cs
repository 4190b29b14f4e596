/// <summary>Texts in the interface's styles.</summary>
public static class TextKit
{
    extension(UiObject parent)
    {
        /// <summary>Adds a label whose text is written by code.</summary>
        public Label AddLabel(string name, TextStyle style, string text = "") => parent.AddUi(name).Add(new Label
        {
            Text = text,
            Font = style.IsBold ? Font.Bold : Font.Regular,
            FontSize = style.Size,
            Color = style.Color,
            Alignment = style.Alignment,
            Wraps = !style.IsOneLine,
            BalancesLines = style.Alignment.X == Anchor.Center.X,
            ShrinksToFit = style.IsOneLine,
        });

        /// <summary>Adds a label that shows the translation of a key, and is named after it.</summary>
        public Label AddText(string key, TextStyle? style = null) =>
            parent.AddLabel(key, style ?? TextStyle.Body).Translated(key);
    }

    /// <summary>Keeps a label showing the translation of a key; with no key it is left for code to write.</summary>
    public static Label Translated(this Label label, string? key)
    {
        if (key is not null)
            label.Owner.Add(new LocalizedLabel { Key = key });
        return label;
    }
}
