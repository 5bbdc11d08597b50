namespace Caromancer.Game;

/// <summary>The kernel's text joining and byte masking.</summary>
public static class Utility
{
    /// <summary>Formats and joins texts; an absent argument is the empty text.</summary>
    public static class Text
    {
        public static string Format(string format, params ReadOnlySpan<object?> args) =>
            string.Format(format ?? throw new ArgumentException("Format is invalid."), args);

        public static string Combine(params ReadOnlySpan<object?> args) => string.Concat(args);
    }

    /// <summary>Masks bytes in place with a repeating code; doing so twice restores them.</summary>
    public static class Encryption
    {
        const int QuickLength = 220;

        public static void GetQuickSelfXorBytes(byte[]? bytes, byte[] code) =>
            GetSelfXorBytes(bytes, code, QuickLength);

        /// <param name="length">How many leading bytes to mask; negative for all.</param>
        public static void GetSelfXorBytes(byte[]? bytes, byte[] code, int length = -1)
        {
            if (bytes is null)
                return;
            if (code is null or [])
                throw new ArgumentException(code is null ? "Code is invalid." : "Code length is invalid.");

            var count = length < 0 ? bytes.Length : Math.Min(length, bytes.Length);
            for (var i = 0; i < count; i++)
                bytes[i] ^= code[i % code.Length];
        }
    }
}
