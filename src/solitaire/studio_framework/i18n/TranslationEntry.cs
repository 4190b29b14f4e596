namespace Oakline.i18n;

/// <summary>One text and its key; the other members are notes for translators.</summary>
public sealed class TranslationEntry
{
    public string? Scene;
    public string? Section;
    public string? Context;
    public string? Key;
    public string? Value;
}
