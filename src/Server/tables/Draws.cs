namespace Caromancer.Server;

/// <summary>Draws from the lists that tables hold.</summary>
static class Draws
{
    public static T OneOf<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Some different choices, in their own order.</summary>
    public static IEnumerable<T> SomeOf<T>(this Random random, IEnumerable<T> choices, int count) =>
        choices
            .Index()
            .OrderBy(_ => random.Next())
            .Take(count)
            .OrderBy(choice => choice.Index)
            .Select(choice => choice.Item);

    /// <summary>The id of one of some entries written as id and weight.</summary>
    public static int ByWeight(this Random random, IEnumerable<string> entries, char separator)
    {
        var weighted = entries
            .Select(entry => entry.Split(separator))
            .Select(fields => (Id: int.Parse(fields[0]), Weight: double.Parse(fields[1])))
            .ToList();
        var left = random.NextDouble() * weighted.Sum(entry => entry.Weight);
        return weighted.FirstOrDefault(entry => (left -= entry.Weight) < 0, weighted[^1]).Id;
    }
}
