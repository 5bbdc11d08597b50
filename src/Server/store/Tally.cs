namespace Caromancer.Server;

/// <summary>How long a count lasts.</summary>
enum Period
{
    Day,
    Week,
    Month,
    Carnival,
    Ever,
}

/// <summary>How often one thing was bought, watched or claimed in the current period.</summary>
readonly struct Tally(Dictionary<string, int> counts, string key)
{
    public int Count => counts.GetValueOrDefault(key);

    public int Left(int limit) => Math.Max(0, limit - Count);

    public void Add(int times = 1) => counts[key] = Count + times;

    public void Use(int limit, int times = 1)
    {
        Require(times <= Left(limit), Code.SoldOut);
        Add(times);
    }

    public BoxStateType State(bool isEarned) =>
        Count > 0 ? BoxStateType.IsGet
        : isEarned ? BoxStateType.CanGet
        : BoxStateType.Lock;

    public void Claim(bool isEarned = true)
    {
        Require(isEarned, Code.NotEarned);
        Require(Count == 0, Code.AlreadyClaimed);
        Add();
    }

    public void Clear() => counts.Remove(key);
}
