namespace Ziduridi.Utils;

/// <summary>The generator behind every shuffle; the seed lists hold only while its output stays bit-exact.</summary>
public sealed class FastRandom
{
    private const long POSITIVE_INT = 0x7FFFFFFF;

    private long value;
    private long mix;
    private long twist;
    private long seed;

    public FastRandom(long seed) => SetSeed(seed);

    public void SetSeed(long seed)
    {
        this.seed = seed;
        (value, mix, twist) = (seed, 0x031422A5, 0x355BDED4);
        Stir(50);
        value = seed ^ (seed >> 15) ^ 0x9417B3AFL;
        Stir(950);
    }

    public long Next()
    {
        CalculateNext();
        return value & POSITIVE_INT;
    }

    public void CalculateNext()
    {
        var a = twist ^ value ^ mix;
        var m = a ^ (twist - mix);
        var v = value ^ (twist - a);
        var t = twist ^ m ^ v;
        (value, mix, twist) = (v ^ (m << 8) ^ (a >> 16) ^ (t << 7), a, t);
    }

    /// <summary>The next number of a separate minimal-standard sequence that starts from the same seed.</summary>
    public long FastNext()
    {
        if (seed == 0)
            seed = 0x12345987;
        seed = seed % 127773 * 16807 - seed / 127773 * 2836;
        if (seed < 0)
            seed += POSITIVE_INT;
        return seed & POSITIVE_INT;
    }

    private void Stir(int steps)
    {
        for (var i = 0; i < steps; i++)
            CalculateNext();
    }
}
