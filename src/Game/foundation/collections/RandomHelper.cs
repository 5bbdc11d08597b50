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
