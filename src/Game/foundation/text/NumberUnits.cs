namespace Tellmar;

/// <summary>The suffixes of shortened numbers: K, M, B, T, then aa to az.</summary>
static class NumberUnits
{
    public const int Largest = 30;

    static readonly string[] Named = ["", "K", "M", "B", "T"];

    /// <summary>The suffix for 1000 to the given power.</summary>
    public static string Of(int power) =>
        power < Named.Length ? Named[power] : $"a{(char)('a' + power - Named.Length)}";
}
