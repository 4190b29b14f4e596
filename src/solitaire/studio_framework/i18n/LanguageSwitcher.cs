namespace Oakline.i18n;

/// <summary>Turns the choice made in a dropdown into the current language.</summary>
public sealed class LanguageSwitcher : Component
{
    public required string[] languages { get; init; }

    public void SwitchLanguage(int option) => TranslationManager.CurrentLanguage = languages[option];
}
