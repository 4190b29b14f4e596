namespace Oakline.i18n;

/// <summary>Gives the system's language the English name by which a translation file asks to be chosen.</summary>
internal static class SystemLanguage
{
    /// <summary>Null for a language that has no name here.</summary>
    public static string? NameOf(DeviceInfo device) => device.Language switch
    {
        "af" => "Afrikaans",
        "ar" => "Arabic",
        "be" => "Belarusian",
        "bg" => "Bulgarian",
        "bs" or "hr" or "sh" or "sr" => "SerboCroatian",
        "ca" => "Catalan",
        "cs" => "Czech",
        "da" => "Danish",
        "de" => "German",
        "el" => "Greek",
        "en" => "English",
        "es" => "Spanish",
        "et" => "Estonian",
        "eu" => "Basque",
        "fi" => "Finnish",
        "fo" => "Faroese",
        "fr" => "French",
        "he" => "Hebrew",
        "hu" => "Hungarian",
        "id" => "Indonesian",
        "is" => "Icelandic",
        "it" => "Italian",
        "ja" => "Japanese",
        "ko" => "Korean",
        "lt" => "Lithuanian",
        "lv" => "Latvian",
        "nb" or "nn" or "no" => "Norwegian",
        "nl" => "Dutch",
        "pl" => "Polish",
        "pt" => "Portuguese",
        "ro" => "Romanian",
        "ru" => "Russian",
        "sk" => "Slovak",
        "sl" => "Slovenian",
        "sv" => "Swedish",
        "th" => "Thai",
        "tr" => "Turkish",
        "uk" => "Ukrainian",
        "vi" => "Vietnamese",
        "zh" when device.Country is "cn" or "sg" => "ChineseSimplified",
        "zh" when device.Country is "hk" or "mo" or "tw" => "ChineseTraditional",
        "zh" => "Chinese",
        _ => null,
    };
}
