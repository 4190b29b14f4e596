using System.Diagnostics.CodeAnalysis;

namespace Quay.Utils.Runtime.Extensions;

/// <summary>Small tests and conversions of text.</summary>
public static class StringExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static bool IsNotEmpty([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);

    /// <summary>Turns ConfigId into config_id.</summary>
    public static string CamelCaseToUnderscores(this string text) =>
        string.Concat(text.Select((letter, i) => i > 0 && char.IsAsciiLetterUpper(letter) ? $"_{letter}" : $"{letter}"))
            .ToLowerInvariant();

    public static string[] SplitByDot(this string key) => key.Split('.');
}
