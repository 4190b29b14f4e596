/*
 * Splits a translated text into options, fills the dropdown with them, and compares both to tell
 * whether it is up to date.
 */
namespace Oakline.i18n;

/// <summary>Takes the options of the dropdown on its object from one translation, in which ";" parts them.</summary>
public sealed class TranslatableDropdown : Component, ITranslatableContent
{
    private Dropdown dropdown => field ??= Owner.Get<Dropdown>()!;

    /// <summary>
    /// Empty pieces and spaces are kept: "a;;b" gives three options, and an empty text gives one
    /// empty option.
    /// </summary>
    public static List<string> ParseOptions(string text) => [.. text.Split(';')];

    public void UpdateTranslation(string key) => UpdateOptions(TranslationManager.Text(key));

    public bool IsUpToDate(string key) => dropdown.Options.SequenceEqual(ParseOptions(TranslationManager.Text(key)));

    public void UpdateOptions(string optionsNonParsed) => UpdateOptions(ParseOptions(optionsNonParsed));

    public void UpdateOptions(IEnumerable<string> options)
    {
        // Copied before the clearing, since the caller may pass the dropdown's own list, which
        // would otherwise be empty by the time it is added.
        string[] texts = [.. options];
        dropdown.Options.Clear();
        dropdown.Options.AddRange(texts);
        dropdown.RefreshCaption();
    }

    public string GetParsedOptions() => string.Join(';', dropdown.Options);
}
