/*
 * Passes the float straight to the engine's typed preference; the base class has already handled a
 * missing key.
 */
namespace Quay.Utils.Runtime;

/// <summary>A float preference.</summary>
public sealed class FloatPP(string key, float defaultValue) : CustomPP<float>(key, defaultValue)
{
    protected override void SetValue(float value) => QPlayerPrefs.SetFloat(key, value);

    protected override float GetValue() => QPlayerPrefs.GetFloat(key, defaultValue);
}
