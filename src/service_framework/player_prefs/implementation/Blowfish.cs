/*
 * Builds the cipher's tables from pi, mixes the key into them once in the constructor, and then
 * transforms the caller's bytes in place, block by block. Both directions share the same rounds
 * and differ only in the order of the subkeys.
 */
using System.Buffers.Binary;

namespace Quay.Utils.Runtime;

/// <summary>The Blowfish block cipher: enough to keep a preference from casual eyes, and no more.</summary>
public sealed class Blowfish
{
    public const int BlockSize = 8;

    private const int Rounds = 16;
    private const int SubkeyCount = Rounds + 2;
    private const int BoxSize = 256;

    // The subkeys, then the four substitution boxes.
    private readonly uint[] state = FractionOfPi(SubkeyCount + 4 * BoxSize);

    public Blowfish(ReadOnlySpan<byte> key)
    {
        ArgumentOutOfRangeException.ThrowIfZero(key.Length);
        // The key repeats until it has filled 72 bytes, four to a subkey, the first in the highest
        // byte.
        for (var i = 0; i < SubkeyCount * 4; i++)
            state[i / 4] ^= (uint)key[i % key.Length] << (24 - i % 4 * 8);

        // Each result replaces two words and is the input of the next run, which already uses the
        // changed tables, so the order matters: 1042 words take 521 runs.
        var block = (Left: 0u, Right: 0u);
        for (var i = 0; i < state.Length; i += 2)
            (state[i], state[i + 1]) = block = Transform(block.Left, block.Right, decrypt: false);
    }

    public void EncryptEcb(Span<byte> blocks) => Transform(blocks, decrypt: false);

    public void DecryptEcb(Span<byte> blocks) => Transform(blocks, decrypt: true);

    private void Transform(Span<byte> blocks, bool decrypt)
    {
        // The length must be a multiple of 8; a shorter rest makes the read throw.
        for (; !blocks.IsEmpty; blocks = blocks[BlockSize..])
        {
            var block = BinaryPrimitives.ReadUInt64BigEndian(blocks);
            var (left, right) = Transform((uint)(block >> 32), (uint)block, decrypt);
            BinaryPrimitives.WriteUInt64BigEndian(blocks, (ulong)left << 32 | right);
        }
    }

    private (uint Left, uint Right) Transform(uint left, uint right, bool decrypt)
    {
        for (var round = 0; round < Rounds; round++)
        {
            left ^= Subkey(round);
            (left, right) = (right ^ Scramble(left), left);
        }

        // Returning the halves crosswise undoes the swap of the last round.
        return (right ^ Subkey(Rounds + 1), left ^ Subkey(Rounds));

        // Decryption counts backwards: index 0 reads subkey 17, index 17 reads subkey 0.
        uint Subkey(int index) => state[decrypt ? SubkeyCount - 1 - index : index];
    }

    private uint Scramble(uint half)
    {
        return ((Box(0) + Box(1)) ^ Box(2)) + Box(3);

        // Box 0 is picked by the top byte of the half, box 3 by the lowest.
        uint Box(int box) => state[SubkeyCount + box * BoxSize + (byte)(half >> (24 - box * 8))];
    }

    // The cipher's constants are the first binary digits of pi, here worked out by Machin's formula.
    private static uint[] FractionOfPi(int words)
    {
        const int guardBits = 64;
        var one = BigInteger.One << (words * 32 + guardBits);
        // The guard bits take up the rounding errors of the many divisions and are then shifted
        // away.
        var pi = (16 * ArcCotangent(5) - 4 * ArcCotangent(239)) >> guardBits;
        // Word 1 is the highest; the mask cuts off the whole part, 3.
        return [.. Enumerable.Range(1, words).Select(word => (uint)((pi >> ((words - word) * 32)) & uint.MaxValue))];

        BigInteger ArcCotangent(int x)
        {
            var sum = BigInteger.Zero;
            var power = one / x;
            // Dividing by the negative square flips the sign of each term; the loop ends when the
            // power has shrunk to zero.
            for (var divisor = 1; !power.IsZero; divisor += 2, power /= -x * x)
                sum += power / divisor;
            return sum;
        }
    }
}
