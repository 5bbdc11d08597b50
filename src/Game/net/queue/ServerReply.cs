using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Text.Json;

namespace Caromancer.Game;

/// <summary>A reply was empty, or neither valid gzip nor the JSON of its record.</summary>
sealed class UnreadableReplyException() : Exception("The server's reply could not be read.");

/// <summary>Turns the bytes of a reply into its record.</summary>
static class ServerReply
{
    /// <exception cref="UnreadableReplyException"/>
    public static string TextOf(HttpCall call)
    {
        if (!"true".Equals(call.Header("zip"), StringComparison.OrdinalIgnoreCase))
            return call.Text;

        try
        {
            using var reader = new StreamReader(
                new GZipStream(new MemoryStream(call.Bytes), CompressionMode.Decompress)
            );
            return reader.ReadToEnd();
        }
        catch (InvalidDataException)
        {
            throw new UnreadableReplyException();
        }
    }

    /// <exception cref="UnreadableReplyException"/>
    public static T ParseData<T>(string text) =>
        TryParse<T>(text, out var record) ? record : throw new UnreadableReplyException();

    public static bool TryParse<T>(string? text, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = Json.Read<T>(text);
        }
        catch (JsonException)
        {
            // A reply may hold the login token, and the exception may quote the reply: neither is logged.
            LogHelper.LogError($"无法解析字符串到{typeof(T)}:{text!.Length} characters");
            record = default;
        }
        return record is not null;
    }
}
