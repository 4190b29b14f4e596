using QuayEXT.CountryCode.Runtime.API;
using Solitaire.Platform;

namespace QuayEXT.GenericGDPR;

/// <summary>The consent window's texts, chosen by the device's locale: the player has set no language yet.</summary>
public static class GDPRTranslationsProvider
{
    public static string AD_PARTNERS_LINK => $"\"{LinkSettings.Current.Partners}\"";
    public static string PRIVACY_POLICY_LINK => $"\"{LinkSettings.Current.Privacy}\"";
    public static string TERMS_OF_USE_LINK => $"\"{LinkSettings.Current.Terms}\"";

    public static IReadOnlyList<GDPRTranslation> Translations => field ??= ReadTranslations();
    public static GDPRTranslation DefaultTranslation => Translations[0];

    /// <summary>The row of the device's language and country, else of its language, else the default one.</summary>
    public static GDPRTranslation GetTranslation(GDPRConfig? config)
    {
        if (config is not { IsTranslationEnabled: true } || QNativeCountryCode.GetCountryCode() is not { } locale)
            return DefaultTranslation;
        return Row(locale.GetCountryCode()) ?? Row(locale.Language) ?? DefaultTranslation;
    }

    private static GDPRTranslation? Row(string code) => Translations.FirstOrDefault(row => row.lang == code);

    private static List<GDPRTranslation> ReadTranslations()
    {
        var rows = Assets.Load<GDPRTranslationTable>("consent/texts").rows;
        foreach (var row in rows)
        {
            row.policy = Link(Link(row.policy, "partners", AD_PARTNERS_LINK), "privacy", PRIVACY_POLICY_LINK);
            row.footer = Link(Link(row.footer, "terms", TERMS_OF_USE_LINK), "privacy", PRIVACY_POLICY_LINK);
        }

        return rows;
    }

    // The file marks linked words with a tag that names the page, such as <terms>.
    private static string Link(string text, string tag, string link) => text
        .Replace($"<{tag}>", $"<link={link}><color=#{{0}}><u>")
        .Replace($"</{tag}>", "</u></color></link>");
}
