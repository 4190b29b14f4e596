/*
 * Picks the first pair for the current language, else the default one. The default pair is
 * required: without it GetText logs an error and returns an empty text.
 */
namespace Oakline.i18n;

/// <summary>A text that an asset carries in several languages itself.</summary>
public sealed class MultiLanguageText
{
    public TextPair[] textPairs = [];

    public string GetText()
    {
        if (TextIn(TranslationManager.DEFAULT) is { } fallback)
            return TextIn(TranslationManager.CurrentLanguage) ?? fallback;

        Log.Error("MultiLanguageText has no default key (en-us).");
        return "";
    }

    private string? TextIn(string language) => Array.Find(textPairs, pair => pair.Language == language)?.Text;
}
