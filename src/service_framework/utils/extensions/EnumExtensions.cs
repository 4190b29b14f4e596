using System.Globalization;

namespace Quay.Utils.Runtime.Extensions;

/// <summary>Flag tests that also work across enumeration types.</summary>
public static class EnumExtensions
{
    public static bool EnumHasFlag(this Enum enumValue, Enum flag) => (Bits(enumValue) & Bits(flag)) == Bits(flag);

    private static long Bits(Enum value) => Convert.ToInt64(value, CultureInfo.InvariantCulture);
}
