/*
 * Passes the integer straight to the engine's typed preference, after the base class's key check.
 */
namespace Quay.Utils.Runtime;

/// <summary>An integer preference.</summary>
public sealed class IntPP(string key, int defaultValue) : CustomPP<int>(key, defaultValue)
{
    protected override void SetValue(int value) => QPlayerPrefs.SetInt(key, value);

    protected override int GetValue() => QPlayerPrefs.GetInt(key, defaultValue);
}
