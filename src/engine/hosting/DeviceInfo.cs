namespace Solitaire.Engine;

/// <summary>Facts about the machine that do not change while the application runs.</summary>
/// <param name="Locale">The system's locale as it spells it ("pt_BR.UTF-8", "de-DE", "C"), or empty.</param>
public sealed record DeviceInfo(string Locale, string GraphicsVendor, string GraphicsName, string GraphicsVersion);
