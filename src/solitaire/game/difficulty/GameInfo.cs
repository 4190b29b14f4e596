namespace Ziduridi.Data;

/// <summary>A seed with its chance of being won, from 0 to 255.</summary>
[Serializable]
public readonly struct GameInfo(int seed, byte winProbability)
{
    public readonly int seed = seed;
    public readonly byte winProbability = winProbability;

    /// <summary>Takes the chance as a fraction from 0 to 1.</summary>
    public GameInfo(int seed, float winProbability) : this(seed, (byte)(winProbability * byte.MaxValue))
    {
    }

    public byte Difficulty => (byte)~winProbability;
}
