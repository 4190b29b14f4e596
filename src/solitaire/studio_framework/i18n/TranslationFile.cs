using System.Text.Json;

namespace Oakline.i18n;

/// <summary>The texts of one language.</summary>
public sealed class TranslationFile : Asset
{
    public TextAsset? json;

    /// <summary>A folder of further files like <see cref="json"/>, one for each area of the game.</summary>
    public string areasFolder = "";

    public string languageCode = "";

    /// <summary>The English name of the system language that selects this file at the first launch.</summary>
    public string languageName = "";

    [NonSerialized] private Dictionary<string, string> translations = [];

    public string LanguageCode => languageCode;
    public string LanguageName => languageName;
    public IReadOnlyCollection<string> Keys => translations.Keys;

    /// <summary>This language's text, else the default language's, else the key.</summary>
    public string this[string key] => translations.GetValueOrDefault(key)
        ?? TranslationManager.DefaultTranslator?.translations.GetValueOrDefault(key)
        ?? key;

    public bool ContainsKey(string key) => translations.ContainsKey(key);

    /// <summary>Reads the texts again; false when the main file has no language code or no entries.</summary>
    public bool Reload()
    {
        if (Read(json) is not { LanguageCode: { Length: > 0 } code, Entries: { Length: > 0 } entries })
            return false;

        var areas = areasFolder.Length > 0 ? TextAsset.LoadAll(areasFolder).Where(area => area != json) : [];
        languageCode = code;
        translations = CreateDictionary(entries.Concat(areas.SelectMany(area => Read(area)?.Entries ?? [])));
        return true;
    }

    /// <summary>Sets a text until the next reload.</summary>
    public void UpdateLocalEntry(string key, string text) => translations[key] = text;

    private static TranslationModel? Read(TextAsset? file)
    {
        try
        {
            return file is null ? null : Json.From<TranslationModel>(file.Text);
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            Log.Error($"[I18N] IN {file!.Name}: {exception.Message}");
            return null;
        }
    }

    private static Dictionary<string, string> CreateDictionary(IEnumerable<TranslationEntry> entries)
    {
        Dictionary<string, string> texts = [];
        foreach (var entry in entries)
        {
            if (entry is { Key.Length: > 0, Value.Length: > 0 })
                texts[entry.Key] = entry.Value;
        }

        return texts;
    }
}
