namespace Tellmar;

/// <summary>Orders texts by their code units, so that a signature is the same in every language.</summary>
public sealed class StringSensitiveCompartor : IComparer<string>
{
    public int Compare(string? x, string? y) => string.CompareOrdinal(x, y);
}
