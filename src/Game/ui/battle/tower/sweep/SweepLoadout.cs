/*
 * Keeps the books of a sweep's skills without touching the screen. Each family puts one entry in
 * the pool, with its limit as the count. Taking a skill lowers that count and drops the entry at
 * 0, and giving one back raises or recreates it. The pool is sorted again whenever an entry is
 * added, as screens address it by index.
 */
namespace Caromancer.Game;

/// <summary>A skill of the sweep's pool, and how many more slots it may fill.</summary>
public sealed record SkillInfo(TowerSkillConfig Config, int Count, bool IsUnlocked);

/// <summary>The skills chosen for a sweep, and the pool that they are taken from and return to.</summary>
public sealed class SweepLoadout
{
    readonly List<SkillInfo> pool = [.. PagodaServices.Instance.TowerSkillGroups.Values.Select(BestOf)];
    readonly List<TowerSkillConfig> chosen = [];

    /// <param name="skillIds">A set to start from. Each counts against its family, whatever its rank.</param>
    public SweepLoadout(params IEnumerable<int> skillIds)
    {
        Sort();
        // The chosen skill keeps its own rank, though the count comes off the family's entry. Ids
        // beyond the limit are passed over.
        foreach (var skill in skillIds.Select(ConfigService.sharedInstance.Require<TowerSkillConfig>))
            if (Take(entry => entry.Config.Type == skill.Type))
                chosen.Add(skill);
    }

    public IReadOnlyList<SkillInfo> Pool => pool;

    public IReadOnlyList<TowerSkillConfig> Chosen => chosen;

    public void Select(TowerSkillConfig skill)
    {
        if (Take(entry => entry.Config == skill))
            chosen.Add(skill);
    }

    public void Replace(int slot, TowerSkillConfig skill)
    {
        // Taken first, so that a skill missing from the pool leaves both lists as they were.
        if (!Take(entry => entry.Config == skill))
            return;
        GiveBack(chosen[slot]);
        chosen[slot] = skill;
    }

    public void TakeOff(int slot)
    {
        GiveBack(chosen[slot]);
        chosen.RemoveAt(slot);
    }

    static SkillInfo BestOf(List<TowerSkillConfig> family)
    {
        // The last unlocked skill in the family's order. If none is unlocked, the first one stands
        // in, marked as locked.
        var unlocked = family.FindLast(skill => PagodaServices.Instance.IsSkillUnLock(skill.Id));
        var shown = unlocked ?? family[0];
        return new(shown, shown.Limit, unlocked is not null);
    }

    bool Take(Predicate<SkillInfo> isWanted)
    {
        var index = pool.FindIndex(isWanted);
        if (index < 0)
            return false;
        pool[index] = pool[index] with { Count = pool[index].Count - 1 };
        pool.RemoveAll(entry => entry.Count <= 0);
        return true;
    }

    void GiveBack(TowerSkillConfig skill)
    {
        // With 1 left the new count is 2; without an entry it is 1. The match is by config, so a
        // skill of another rank than the pool's entry comes back as its own entry.
        var left = pool.Find(entry => entry.Config == skill)?.Count ?? 0;
        pool.RemoveAll(entry => entry.Config == skill);
        pool.Add(new(skill, left + 1, IsUnlocked: true));
        Sort();
    }

    void Sort() => pool.Sort(AllSkillCompare);

    /// <summary>
    /// False sorts before true, so unlocked skills lead, then type and rank ascend.
    /// </summary>
    static int AllSkillCompare(SkillInfo x, SkillInfo y) =>
        (!x.IsUnlocked, x.Config.Type, x.Config.Rank).CompareTo((!y.IsUnlocked, y.Config.Type, y.Config.Rank));
}
