namespace Oakline.i18n;

/// <summary>Holds a translation for other components to use, such as a format.</summary>
public sealed class TranslatableString : Component, ITranslatableContent
{
    public string data { get; set; } = "";

    public string Data => data;

    public static implicit operator string(TranslatableString text) => text.data;

    /// <summary>Adds a child that holds the text of a key, translated from the first moment.</summary>
    public static TranslatableString AddTo(SceneObject parent, string key)
    {
        var holder = parent.AddChild(key);
        var text = holder.Add(new TranslatableString());
        holder.Add(new TranslationMediator { key = key }).UpdateLanguage();
        return text;
    }

    public void UpdateTranslation(string key) => data = TranslationManager.Text(key);

    public bool IsUpToDate(string key) => data == TranslationManager.Text(key);
}
