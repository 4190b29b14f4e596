/*
 * Strings go through SecurePPHelper on their way in and out. Numbers take one of two paths, in Get
 * and Set alike: the engine's typed call without a cipher, encrypted text with one. The two forms
 * differ, so a number must be read with the same choice of cipher that wrote it.
 */
using System.Globalization;

namespace Quay.Utils.Runtime;

/// <summary>Stores preferences as encrypted text when it has a cipher, and as they are when it has none.</summary>
public sealed class PlayerPrefsSaver(Blowfish? cipher = null)
{
    /// <summary>
    /// The null default tells a missing key from a stored empty text.
    /// </summary>
    public string GetString(string key, string defaultValue = "") =>
        QPlayerPrefs.GetString(key, null) is { } stored
            ? SecurePPHelper.Decrypt(stored, cipher) ?? defaultValue
            : defaultValue;

    public void SetString(string key, string value) =>
        QPlayerPrefs.SetString(key, SecurePPHelper.Encrypt(value, cipher));

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue, QPlayerPrefs.GetInt);
    public void SetInt(string key, int value) => Set(key, value, QPlayerPrefs.SetInt);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue, QPlayerPrefs.GetFloat);
    public void SetFloat(string key, float value) => Set(key, value, QPlayerPrefs.SetFloat);

    private T Get<T>(string key, T defaultValue, Func<string, T, T> getPlain) where T : IParsable<T>
    {
        if (cipher is null)
            return getPlain(key, defaultValue);
        // A missing key or text that is no number fails to parse and gives the default.
        return T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
    }

    private void Set<T>(string key, T value, Action<string, T> setPlain) where T : IFormattable
    {
        if (cipher is null)
            setPlain(key, value);
        else
            SetString(key, value.ToString(null, CultureInfo.InvariantCulture));
    }
}
