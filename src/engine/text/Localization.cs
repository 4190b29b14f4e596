using System.Globalization;

namespace Solitaire.Engine;

/// <summary>Texts by key in the current language, from whatever holds the application's translations.</summary>
public static class Localization
{
    private static Func<string, string>? _lookUp;

    public static event Action? LanguageChanged;

    /// <summary>The text of a key, with its positional parameters filled in; the key itself if it has none.</summary>
    public static string Get(string key, params ReadOnlySpan<object?> parameters)
    {
        var text = _lookUp?.Invoke(key) ?? key;
        try
        {
            return parameters.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, parameters);
        }
        catch (FormatException)
        {
            Log.Error($"The text of \"{key}\" does not suit its {parameters.Length} parameters.");
            return text;
        }
    }

    /// <summary>Switches to another language's texts and announces it.</summary>
    public static void Use(Func<string, string> lookUp)
    {
        _lookUp = lookUp;
        Log.GuardEach(LanguageChanged);
    }
}
