namespace Quay.Utils.Runtime;

/// <summary>An unsigned preference, stored as text; text that is no number reads as 0.</summary>
public sealed class UIntPP(string key, uint defaultValue) : CustomPP<uint>(key, defaultValue)
{
    protected override void SetValue(uint value) => QPlayerPrefs.SetUInt(key, value);

    protected override uint GetValue() => QPlayerPrefs.GetUInt(key);
}
