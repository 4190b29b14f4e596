/*
 * Wraps the engine's typed preferences and builds the missing types on them: a boolean lives in an
 * integer, and uint and long live in decimal text. Getter and setter of a type must agree on that
 * form.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quay.Utils.Runtime;

/// <summary>The engine's preferences, with booleans and wide integers added.</summary>
public static class QPlayerPrefs
{
    public static bool HasKey(string key) => Preferences.HasKey(key);

    /// <summary>
    /// The default is turned to 1 or 0 as well, so one comparison serves both cases; a stored 2
    /// reads as true, 0 and -1 as false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) > 0;
    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue = "") =>
        Preferences.FindString(key) ?? defaultValue;

    public static void SetString(string key, string? value) => Preferences.SetString(key, value);

    /// <summary>
    /// Text, because the upper half of the range, such as 4000000000, does not fit the engine's
    /// int.
    /// </summary>
    public static uint GetUInt(string key, uint defaultValue = 0) => GetDecimalText(key, defaultValue);
    public static void SetUInt(string key, uint value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static long GetLong(string key, long defaultValue = 0) => GetDecimalText(key, defaultValue);
    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => Preferences.DeleteKey(key);
    public static void DeleteAll() => Preferences.DeleteAll();

    /// <summary>
    /// The invariant culture matches the setters. A missing key gives null, which fails to parse
    /// and so yields the default.
    /// </summary>
    private static T GetDecimalText<T>(string key, T defaultValue) where T : IParsable<T> =>
        T.TryParse(Preferences.FindString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
}
