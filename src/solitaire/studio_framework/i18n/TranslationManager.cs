namespace Oakline.i18n;

/// <summary>Keeps the current language and looks texts up in it, also for the engine's localised labels.</summary>
public static class TranslationManager
{
    public const string LANG_TAG = "lang";
    public const string DEFAULT = "en-us";

    /// <summary>Set once the player has chosen a language; until then each launch takes the system's.</summary>
    public const string CHOSEN_TAG = "lang_chosen";

    private const string Folder = "Translations";

    private static bool isStarted;
    private static TranslationFile? currentTranslator;
    private static TranslationFile[] translations = [];

    public static event Action? OnLanguageChanged;

    /// <summary>The language in use; setting it is the player's choice, which outlasts a change of the system's.</summary>
    public static string CurrentLanguage
    {
        get
        {
            Initialize();
            return Preferences.GetString(LANG_TAG, DEFAULT);
        }
        set
        {
            SwitchTo(value);
            Preferences.SetInt(CHOSEN_TAG, 1);
        }
    }

    /// <summary>Whether the player has chosen the language, rather than the system.</summary>
    public static bool IsChosen => Preferences.GetInt(CHOSEN_TAG) == 1;

    public static TranslationFile? DefaultTranslator => FileOf(DEFAULT);

    /// <summary>The codes of the loaded languages, in the order of their files' names.</summary>
    public static string[] AvailableLanguages => Array.ConvertAll(Files, file => file.LanguageCode);

    public static IReadOnlyCollection<string> AvailableKeys => Files.Length > 0 ? currentTranslator!.Keys : [];

    private static TranslationFile[] Files
    {
        get
        {
            Initialize();
            return translations;
        }
    }

    /// <summary>Starts the service, as any first use does.</summary>
    public static void Initialize()
    {
        if (isStarted)
            return;

        isStarted = true;
        FixBackwardCompatibility();
        Refresh();

        // The stored language is the system's of an earlier launch unless the player chose it.
        if (!IsChosen && !TrySetSystemLanguage() && DefaultTranslator is not null)
            SwitchTo(DEFAULT);
    }

    public static string Text(string key) => Files.Length > 0 ? NormalTextLoad(key) : FailsafeTextLoad(key);

    /// <summary>Reads every file again; false when none loads.</summary>
    public static bool Refresh()
    {
        translations = GatherTranslations();
        if (translations.Length == 0)
            return false;

        currentTranslator = translations[0];
        if (DefaultTranslator is null)
            SwitchTo(translations[0].LanguageCode);
        SetTranslator(CurrentLanguage);
        return true;
    }

    /// <summary>Serves a language's texts, without making it the stored choice.</summary>
    public static void SetTranslator(string language)
    {
        if (FileOf(language) is null)
            Log.Error($"Key {language} was not found in translations ( {string.Join(", ", AvailableLanguages)} )!");
        currentTranslator = FileOf(language) ?? translations.FirstOrDefault();
        Localization.Use(Text);
    }

    public static bool TrySetSystemLanguage()
    {
        var name = SystemLanguage.NameOf(App.Host.Device);
        if (Array.Find(Files, file => file.LanguageName == name) is not { } match)
            return false;

        SwitchTo(match.LanguageCode);
        return true;
    }

    public static int GetLanguageIndex() => GetLanguageIndex(CurrentLanguage);

    public static int GetLanguageIndex(string code) => Math.Max(Array.IndexOf(AvailableLanguages, code), 0);

    public static string GetLanguageName(string code) => FileOf(code)?.LanguageName ?? code;

    public static bool AllTranslatorsContainsKey(string key) => Files.All(file => file.ContainsKey(key));

    private static void SwitchTo(string language)
    {
        if (language == CurrentLanguage)
            return;

        Preferences.SetString(LANG_TAG, language);
        SetTranslator(language);
        Log.GuardEach(OnLanguageChanged);
    }

    private static TranslationFile? FileOf(string code) => Array.FindLast(Files, file => file.LanguageCode == code);

    private static TranslationFile[] GatherTranslations() =>
        [.. Assets.LoadAll<TranslationFile>(Folder).Where(file => file.Reload())];

    private static void FixBackwardCompatibility()
    {
        if (Preferences.FindString(LANG_TAG) == "pl-pl")
            Preferences.SetString(LANG_TAG, "pl");
    }

    private static string NormalTextLoad(string key) => currentTranslator![key];

    private static string FailsafeTextLoad(string key)
    {
        if (Refresh())
            return NormalTextLoad(key);

        Log.Error($"[TranslationManager] No translations found. Current: {CurrentLanguage}");
        return key;
    }
}
