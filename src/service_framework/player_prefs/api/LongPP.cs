namespace Quay.Utils.Runtime;

/// <summary>A 64-bit preference, stored as text; text that is no number reads as 0.</summary>
public sealed class LongPP(string key, long defaultValue) : CustomPP<long>(key, defaultValue)
{
    protected override void SetValue(long value) => QPlayerPrefs.SetLong(key, value);

    protected override long GetValue() => QPlayerPrefs.GetLong(key);
}
