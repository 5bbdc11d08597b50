namespace Tellmar;

/// <summary>Whole random numbers and weighted choice.</summary>
public static class RandomHelper
{
    /// <summary>From <paramref name="lower"/> up to but without <paramref name="upper"/>; equal bounds give that number.</summary>
    public static int RandomNumber(int lower, int upper)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(lower, upper);
        return Chance.Range(lower, upper);
    }

    public static float GetRandomNumberSign(int lower, int upper) =>
        RandomNumber(lower, upper) * (RandomNumber(0, 2) == 1 ? 1f : -1f);

    public static ulong RandUInt64() => (ulong)RandInt64();

    public static long RandInt64()
    {
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        Chance.Source.NextBytes(bytes);
        return BitConverter.ToInt64(bytes);
    }

    /// <summary>Three letters from A to Y.</summary>
    public static string RandomLetter() =>
        string.Concat(Enumerable.Range(0, 3).Select(_ => (char)RandomNumber('A', 'Z')));

    /// <returns>The index of the chosen weight; 0 when all weigh nothing.</returns>
    public static int RandomByWeight(IReadOnlyList<int> weights)
    {
        var roll = RandomNumber(0, weights.Sum());
        for (var i = 0; i < weights.Count; i++)
        {
            roll -= weights[i];
            if (roll < 0)
                return i;
        }
        return 0;
    }

    /// <returns>The id of the chosen row; that of the first when all weigh nothing.</returns>
    public static int RandomByWeight(IReadOnlyList<(int Id, int Weight)> rows) =>
        rows[RandomByWeight(rows.Select(row => row.Weight).ToList())].Id;

    /// <summary>The same, for rows written as "id:weight".</summary>
    public static int RandomByWeight(IEnumerable<string> rows) =>
        RandomByWeight([.. rows.Select(row => row.ToIntTuple(':'))]);
}
