namespace Quay.Utils.Runtime.MinMaxRange;

/// <summary>An authored range of values.</summary>
[Serializable]
public class MinMaxRange<T>(T min, T max) where T : struct
{
    public T min = min;
    public T max = max;

    public MinMaxRange() : this(default, default)
    {
    }

    public MinMaxRange(MinMaxRange<T> other) : this(other.min, other.max)
    {
    }

    public virtual T GetRandomValue() => min;
}
