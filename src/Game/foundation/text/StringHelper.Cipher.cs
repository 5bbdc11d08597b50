using System.Security.Cryptography;
using System.Text;

namespace Tellmar;

// The cipher of the save files. Key, mode and padding must never change, or no existing save can be read.
public static partial class StringHelper
{
    const string SaveKeySetting = "SaveKey";

    // AES-128: any other length would still make a cipher, but one that reads no existing save.
    const int SaveKeyDigits = 32;

    public static string Encode(string input)
    {
        using var cipher = SaveCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(input.ToUtf8(), PaddingMode.PKCS7));
    }

    /// <summary>Throws <see cref="FormatException"/> or <see cref="CryptographicException"/> for a damaged text.</summary>
    /// <exception cref="InvalidOperationException">The key setting is not one of 32 hexadecimal digits.</exception>
    public static string Uncode(string valueDense)
    {
        using var cipher = SaveCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(valueDense), PaddingMode.ISO10126));
    }

    /// <summary>Fails as <see cref="Encode"/> and <see cref="Uncode"/> would for a wrong key setting.</summary>
    public static void CheckSaveKey() => SaveKey();

    static Aes SaveCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = SaveKey();
        return cipher;
    }

    static byte[] SaveKey()
    {
        var digits = Settings.Get(SaveKeySetting);
        if (digits.Length != SaveKeyDigits || !digits.All(char.IsAsciiHexDigit))
            throw new InvalidOperationException(
                $"The setting '{SaveKeySetting}' must be {SaveKeyDigits} hexadecimal digits, not {digits.Length} characters."
            );
        return HexToBytes(digits);
    }
}
