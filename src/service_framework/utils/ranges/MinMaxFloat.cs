namespace Quay.Utils.Runtime.MinMaxRange;

/// <summary>A range of floats to draw from, both ends included.</summary>
[Serializable]
public sealed class MinMaxFloat : MinMaxRange<float>
{
    public MinMaxFloat()
    {
    }

    public MinMaxFloat(MinMaxRange<float> other) : base(other)
    {
    }

    public MinMaxFloat(float min, float max) : base(min, max)
    {
    }

    public override float GetRandomValue() => Chance.Range(min, max);

    public override string ToString() => FormattableString.Invariant($"Min: {min:0.00}; Max: {max:0.00};");
}
