namespace Oakline.i18n;

/// <summary>Content that a <see cref="TranslationMediator"/> on its object keeps translated.</summary>
public interface ITranslatableContent
{
    void UpdateTranslation(string key);

    bool IsUpToDate(string key);
}
