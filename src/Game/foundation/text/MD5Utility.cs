using System.Security.Cryptography;
using System.Text;

namespace Caromancer.Game;

/// <summary>The salted digest that signs requests to the game server.</summary>
public static class MD5Utility
{
    public static string Key => Settings.Get("SignatureSalt");

    public static string GetMD5Encrypt(string? text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(Utility.Text.Combine(Key, text, Key))));
}
