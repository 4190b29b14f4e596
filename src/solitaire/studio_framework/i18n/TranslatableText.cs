namespace Oakline.i18n;

/// <summary>Shows a translation in the label on its object.</summary>
public class TranslatableText : Component, ITranslatableContent
{
    private Label Label => Owner.Get<Label>()!;

    public void UpdateTranslation(string key) => Label.Text = TranslationManager.Text(key);

    public bool IsUpToDate(string key) => Label.Text == TranslationManager.Text(key);
}
