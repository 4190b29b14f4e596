namespace Oakline.i18n;

/// <summary>What a JSON file of texts holds.</summary>
public sealed class TranslationModel
{
    public string? LanguageCode;
    public TranslationEntry[]? Entries;
}
