namespace Oakline.i18n;

/// <summary>Translates the content of its object from one key, at its start and on a new language.</summary>
public sealed class TranslationMediator : Component
{
    private string localLanguage = TranslationManager.DEFAULT;

    public required string key { get; init; }

    public void UpdateLanguage()
    {
        localLanguage = TranslationManager.CurrentLanguage;
        foreach (var content in Owner.Components.OfType<ITranslatableContent>().ToArray())
            content.UpdateTranslation(key);
    }

    protected override void OnEnable()
    {
        TranslationManager.OnLanguageChanged += UpdateLanguage;
        if (TranslationManager.CurrentLanguage != localLanguage)
            UpdateLanguage();
    }

    protected override void OnStart() => UpdateLanguage();

    protected override void OnDisable() => TranslationManager.OnLanguageChanged -= UpdateLanguage;
}
