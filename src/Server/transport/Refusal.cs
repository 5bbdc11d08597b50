using System.Diagnostics.CodeAnalysis;

namespace Caromancer.Server;

/// <summary>Why a request was refused: the <c>code</c> of its reply.</summary>
public enum Code
{
    Malformed = 100,
    BadSignature = 101,
    UnknownPath = 102,
    NotFound = 103,
    CannotPay = 104,
    AlreadyClaimed = 105,
    NotEarned = 106,
    Locked = 107,
    StaleToken = 108,
    Closed = 109,
    SoldOut = 110,
    NotAllowed = 111,
    NoBattle = 112,
    NotPaid = 113,
    ServerFault = 199,
}

/// <summary>Ends a request, and with it all that the request has changed.</summary>
sealed class Refusal(Code code) : Exception($"{code}")
{
    public Code Code => code;

    public static void Require([DoesNotReturnIf(false)] bool condition, Code otherwise)
    {
        if (!condition)
            throw new Refusal(otherwise);
    }
}
