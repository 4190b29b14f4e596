namespace Oakline.i18n;

/// <summary>Makes a dropdown of the languages start on the current one.</summary>
public sealed class LanguageSetter : Component
{
    public required Dropdown dropdown { get; init; }

    protected override void OnStart() => dropdown.Value = TranslationManager.GetLanguageIndex();
}
