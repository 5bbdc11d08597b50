namespace Caromancer.Game;

/// <summary>A harmful condition that a monster can be in.</summary>
public enum DeBuffType
{
    None = 0,
    Frozen = 1,
    Burn = 2,
    Numbness = 3,
    Toxic = 4,
    UnAtk = 5,
    Curse = 6,
}

/// <summary>The debuffs of one holder with the rounds that each has left.</summary>
public sealed class DeBuffState
{
    /// <summary>The value with which rows ask for freezing and burning; any other asks for poison and numbness.</summary>
    public const int FrozenOrBurning = 1;

    Action<DeBuffType>? addAction;
    Action<DeBuffType>? removeAction;

    /// <summary>Rounds left; 0 or less lasts until cleared.</summary>
    public OrderedDictionary<DeBuffType, int> DeBuffs { get; } = [];

    /// <summary>Multiplies the next hit on the holder.</summary>
    public float DamageAddition { get; set; } = 1;

    public void RegisterAction(Action<DeBuffType> onAdd, Action<DeBuffType> onRemove)
    {
        addAction = onAdd;
        removeAction = onRemove;
    }

    public void AddDebuff(DeBuffType type, int rounds)
    {
        if (DeBuffs.TryAdd(type, rounds))
            addAction?.Invoke(type);
        else
            DeBuffs[type] = Math.Max(DeBuffs[type], rounds);
    }

    public bool CheckSomeDeBuff(DeBuffType type) => DeBuffs.ContainsKey(type);

    public bool CheckDebuff(int pair) => CountDebuffs(pair) > 0;

    /// <summary>How many of the two debuffs of a pair are present.</summary>
    public int CountDebuffs(int pair) =>
        pair == FrozenOrBurning
            ? Count(DeBuffType.Frozen) + Count(DeBuffType.Burn)
            : Count(DeBuffType.Toxic) + Count(DeBuffType.Numbness);

    public void CheckAll()
    {
        foreach (var (type, rounds) in DeBuffs.ToArray())
        {
            if (rounds > 1)
                DeBuffs[type] = rounds - 1;
            else if (rounds == 1 && DeBuffs.Remove(type))
                removeAction?.Invoke(type);
        }
    }

    public void Clear() => DeBuffs.Clear();

    int Count(DeBuffType type) => CheckSomeDeBuff(type) ? 1 : 0;
}
