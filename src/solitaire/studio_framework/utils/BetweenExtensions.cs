namespace Oakline.Utils.ExtensionMethods;

/// <summary>Range tests; the two letters say whether the lower and the upper bound are included or excluded.</summary>
public static class BetweenExtensions
{
    extension<T>(T value) where T : IComparable<T>
    {
        public bool IsBetweenII(T min, T max) => min.CompareTo(value) <= 0 && value.CompareTo(max) <= 0;

        public bool IsBetweenIE(T min, T max) => min.CompareTo(value) <= 0 && value.CompareTo(max) < 0;

        public bool IsBetweenEI(T min, T max) => min.CompareTo(value) < 0 && value.CompareTo(max) <= 0;

        public bool IsBetweenEE(T min, T max) => min.CompareTo(value) < 0 && value.CompareTo(max) < 0;
    }
}
