/*
 * Makes a broken copy of some bytes in one of eight ways, and keeps the random source and the Deed
 * that record damage uses too. With a seeded Random, the same calls in the same order repeat the
 * same damage.
 */
namespace Solitaire.Journeys.Damage;

/// <summary>Damages files as a failing disk, an interrupted copy or a careless editor would.</summary>
internal sealed partial class Vandal(Random random)
{
    private static int[] OddNumbers =>
        [0, 1, 2, 3, -1, -2, 7, 13, 51, 52, 256, 1005, 100_000, int.MaxValue, int.MinValue];

    /// <summary>What was done last, for the message of a failure.</summary>
    public string Deed { get; private set; } = "";

    public T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// Needs at least one byte, or the slice for the tail throws.
    /// </summary>
    public byte[] DamageBytes(byte[] bytes)
    {
        var at = random.Next(bytes.Length);
        // The tail skips the byte at the position, so noise replaces that byte. A number replaces
        // four, and lengthens the file near its end: 10 bytes hit at 8 become 12.
        var (head, tail) = (bytes[..at], bytes[(at + 1)..]);
        var noise = new byte[random.Next(1, 40)];
        random.NextBytes(noise);

        (Deed, byte[] damaged) = OneOf<(string, byte[])>(
            ("emptied", []),
            ("zeroed", new byte[bytes.Length]),
            ("replaced by noise", noise),
            ($"cut at {at}", head),
            ($"a byte dropped at {at}", [.. head, .. tail]),
            ($"noise put in at {at}", [.. head, .. noise, .. tail]),
            ($"a bit flipped at {at}", [.. head, (byte)(bytes[at] ^ (1 << random.Next(8))), .. tail]),
            ($"a number written at {at}", [.. head, .. BitConverter.GetBytes(OneOf(OddNumbers)), .. tail.Skip(3)]));
        return damaged;
    }
}
