namespace Oakline.i18n;

/// <summary>A <see cref="MultiLanguageText"/> in one language.</summary>
public sealed class TextPair
{
    public string language = TranslationManager.DEFAULT;
    public string text = "Text";

    public string Language => language;
    public string Text => text;
}
