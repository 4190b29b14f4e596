namespace Quay.Utils.Runtime.MinMaxRange;

/// <summary>A range of integers to draw from, both ends included.</summary>
[Serializable]
public sealed class MinMaxInt : MinMaxRange<int>
{
    public MinMaxInt()
    {
    }

    public MinMaxInt(MinMaxRange<int> other) : base(other)
    {
    }

    public MinMaxInt(int min, int max) : base(min, max)
    {
    }

    public override int GetRandomValue() => Chance.Range(min, max + 1);

    public override string ToString() => FormattableString.Invariant($"Min: {min:0}; Max: {max:0};");
}
