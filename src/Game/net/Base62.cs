using System.Text;

namespace Caromancer.Game;

/// <summary>Writes a text's UTF-8 bytes as one number in base 62, the form in which names travel.</summary>
public static class Base62
{
    const string Digits = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    public static string Encode(string? text)
    {
        var digits = new Stack<char>();
        var number = new BigInteger(Encoding.UTF8.GetBytes(text ?? ""), isUnsigned: true, isBigEndian: true);
        for (; number > 0; number /= Digits.Length)
            digits.Push(Digits[(int)(number % Digits.Length)]);
        return string.Concat(digits);
    }

    /// <summary>A text that isn't in base 62 gives the empty text.</summary>
    public static string Decode(string? encoded)
    {
        if (string.IsNullOrEmpty(encoded) || !encoded.All(Digits.Contains))
            return "";
        var number = encoded.Aggregate(BigInteger.Zero, (sum, digit) => sum * Digits.Length + Digits.IndexOf(digit));
        return Encoding.UTF8.GetString(number.ToByteArray(isUnsigned: true, isBigEndian: true));
    }
}
