/*
 * Passes the text through unchanged; with a null default, a missing key reads as null.
 */
namespace Quay.Utils.Runtime;

/// <summary>A string preference.</summary>
public sealed class StringPP(string key, string? defaultValue) : CustomPP<string?>(key, defaultValue)
{
    protected override void SetValue(string? value) => QPlayerPrefs.SetString(key, value);

    protected override string? GetValue() => QPlayerPrefs.GetString(key, defaultValue);
}
