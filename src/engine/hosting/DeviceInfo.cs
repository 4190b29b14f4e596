namespace Solitaire.Engine;

/// <summary>Facts about the machine that do not change while the application runs.</summary>
/// <param name="Locale">The system's locale as it spells it ("pt_BR.UTF-8", "de-DE", "C"), or empty.</param>
public sealed record DeviceInfo(string Locale, string GraphicsVendor, string GraphicsName, string GraphicsVersion)
{
    /// <summary>The language code in lower case; English when the system names none.</summary>
    public string Language => LocaleParts[0] is "" or "c" or "posix" ? "en" : LocaleParts[0];

    /// <summary>The two-letter country code in lower case, or null when the locale has none.</summary>
    public string? Country => LocaleParts.Skip(1).FirstOrDefault(part => part.Length == 2);

    private string[] LocaleParts => Locale.ToLowerInvariant().Split('.', '@')[0].Split('_', '-');
}
