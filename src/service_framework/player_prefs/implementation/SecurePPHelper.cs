using System.Buffers;
using System.Text;

namespace Quay.Utils.Runtime;

/// <summary>Encrypts a preference's text to hexadecimal digits and back; without a cipher it changes nothing.</summary>
public static class SecurePPHelper
{
    public static string Encrypt(string text, Blowfish? cipher)
    {
        if (cipher is null)
            return text;

        var bytes = Encoding.UTF8.GetBytes(text);
        Array.Resize(ref bytes, (bytes.Length + Blowfish.BlockSize - 1) / Blowfish.BlockSize * Blowfish.BlockSize);
        cipher.EncryptEcb(bytes);
        return Convert.ToHexString(bytes);
    }

    /// <summary>The plain text; null when <paramref name="text"/> is not whole blocks of hexadecimal digits.</summary>
    public static string? Decrypt(string text, Blowfish? cipher)
    {
        if (cipher is null)
            return text;

        var bytes = new byte[text.Length / 2];
        if (text.Length % (2 * Blowfish.BlockSize) != 0
            || Convert.FromHexString(text, bytes, out _, out _) != OperationStatus.Done)
            return null;

        cipher.DecryptEcb(bytes);
        return Encoding.UTF8.GetString(bytes).TrimEnd('\0');
    }
}
