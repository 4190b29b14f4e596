using System.Globalization;

namespace Ziduridi;

/// <summary>Texts that show numbers, written the same in every locale.</summary>
public static class InvariantText
{
    /// <summary>Fills a template, with numbers written the same in every locale.</summary>
    public static string Format(string template, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, template, values);
}
