namespace Oakline.i18n;

/// <summary>Content that a <see cref="TranslationMediator"/> on the same object keeps in the current language.</summary>
public interface ITranslatableContent
{
    void UpdateTranslation(string key);

    bool IsUpToDate(string key);
}
