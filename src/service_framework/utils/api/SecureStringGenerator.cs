using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Quay.Utils.Runtime.RandomGenerators;

/// <summary>Makes strings of letters and digits that cannot be guessed.</summary>
public static class SecureStringGenerator
{
    public const string VALID_CHARS = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ1234567890";

    public static string RandomString(int length) =>
        string.Concat(Enumerable.Range(0, Math.Max(0, length)).Select(_ => RandomCharacter()));

    private static char RandomCharacter()
    {
        var number = BinaryPrimitives.ReadUInt32LittleEndian(RandomNumberGenerator.GetBytes(sizeof(uint)));
        return VALID_CHARS[(int)(number % VALID_CHARS.Length)];
    }
}
