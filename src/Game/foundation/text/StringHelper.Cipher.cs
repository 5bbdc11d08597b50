using System.Security.Cryptography;
using System.Text;

namespace Tellmar;

// The cipher of the save files. Key, mode and padding must never change, or no existing save can be read.
public static partial class StringHelper
{
    public static string Encode(string input)
    {
        using var cipher = SaveCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(input.ToUtf8(), PaddingMode.PKCS7));
    }

    /// <summary>Throws <see cref="FormatException"/> or <see cref="CryptographicException"/> for a damaged text.</summary>
    public static string Uncode(string valueDense)
    {
        using var cipher = SaveCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(valueDense), PaddingMode.ISO10126));
    }

    static Aes SaveCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = HexToBytes(Settings.Get("SaveKey"));
        return cipher;
    }
}
