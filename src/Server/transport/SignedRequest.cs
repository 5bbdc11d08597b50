using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Caromancer.Server;

/// <summary>The envelope of a game request. It looks like a form, but nothing in it is escaped.</summary>
/// <param name="Id">The request's number, which a resend repeats and which restarts with the game's process.</param>
sealed partial record SignedRequest(string Signature, string Data, long Id)
{
    const int PayloadStart = 38;

    static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    [GeneratedRegex(@"\Asign=([0-9a-f]{32})&data=(.*)&id=([0-9]{1,18})&time=-?[0-9]+\z", RegexOptions.Singleline)]
    private static partial Regex Envelope { get; }

    public static SignedRequest Read(byte[] body, string salt)
    {
        var envelope = Envelope.Match(Encoding.UTF8.GetString(body));
        Require(envelope.Success, Code.Malformed);
        var saltBytes = Encoding.UTF8.GetBytes(salt);
        Verify(envelope.Groups[1].Value, [.. saltBytes, .. body.AsSpan(PayloadStart), .. saltBytes]);
        return new(envelope.Groups[1].Value, envelope.Groups[2].Value, long.Parse(envelope.Groups[3].Value));
    }

    public static void Verify(string signature, byte[] signed)
    {
        var expected = Encoding.UTF8.GetBytes(Convert.ToHexStringLower(MD5.HashData(signed)));
        Require(
            CryptographicOperations.FixedTimeEquals(expected, Encoding.UTF8.GetBytes(signature)),
            Code.BadSignature
        );
    }

    public T As<T>() => (T)As(typeof(T));

    public object As(Type record)
    {
        try
        {
            return JsonSerializer.Deserialize(Data, record, Strict) ?? throw new Refusal(Code.Malformed);
        }
        catch (JsonException)
        {
            throw new Refusal(Code.Malformed);
        }
    }
}
