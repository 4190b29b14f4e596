namespace Quay.Utils.Runtime;

/// <summary>A boolean preference, stored as 1 or 0.</summary>
public sealed class BoolPP(string key, bool defaultValue) : CustomPP<bool>(key, defaultValue)
{
    protected override void SetValue(bool value) => QPlayerPrefs.SetBool(key, value);

    protected override bool GetValue() => QPlayerPrefs.GetBool(key);
}
