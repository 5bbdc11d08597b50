using System.Text;

namespace Tellmar;

// Texts as bytes.
public static partial class StringHelper
{
    public static byte[] ToUtf8(this string text) => Encoding.UTF8.GetBytes(text);

    public static byte[] ToBytes(this string text) => Encoding.Default.GetBytes(text);

    public static byte[] ToByteArray(this string text) => text.ToBytes();

    // The text is the save key, so the error gives only its length.
    public static byte[] HexToBytes(string hexString) =>
        hexString.Length % 2 == 0
            ? Convert.FromHexString(hexString)
            : throw new ArgumentException($"The binary key cannot have an odd number of digits: {hexString.Length}");
}
