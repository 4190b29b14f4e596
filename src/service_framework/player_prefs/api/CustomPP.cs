/*
 * Puts one default and one way of storing behind Value, so subclasses override just SetValue and
 * GetValue. Value checks the key first, so GetValue runs only for a stored preference.
 */
using System.Text.Json;

namespace Quay.Utils.Runtime;

/// <summary>One preference with its default; unless a subclass knows better, the value is stored as JSON.</summary>
public class CustomPP<T>(string key, T defaultValue)
{
    protected readonly string key = key;
    protected readonly T defaultValue = defaultValue;

    public T Value
    {
        get => QPlayerPrefs.HasKey(key) ? GetValue() : defaultValue;
        set => SetValue(value);
    }

    public static implicit operator T(CustomPP<T> preference) => preference.Value;

    protected virtual void SetValue(T value) => QPlayerPrefs.SetString(key, Json.To(value));

    protected virtual T GetValue() => Parse(QPlayerPrefs.GetString(key));

    /// <summary>
    /// JSON that does not fit T reads as the default.
    /// </summary>
    protected T Parse(string json)
    {
        try
        {
            return Json.From<T>(json);
        }
        catch (JsonException)
        {
            return defaultValue;
        }
    }
}
