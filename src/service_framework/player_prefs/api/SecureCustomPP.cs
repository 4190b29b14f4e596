/*
 * Keeps the base class's JSON form but sends it through a PlayerPrefsSaver; a null cipher leaves
 * the JSON readable.
 */
namespace Quay.Utils.Runtime;

/// <summary>A preference whose JSON is stored encrypted.</summary>
public sealed class SecureCustomPP<T>(string key, T defaultValue, Blowfish? cipher) : CustomPP<T>(key, defaultValue)
{
    private readonly PlayerPrefsSaver saver = new(cipher);

    protected override void SetValue(T value) => saver.SetString(key, Json.To(value));

    protected override T GetValue() => Parse(saver.GetString(key));
}
