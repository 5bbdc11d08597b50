using Caromancer.Game.MonsterSkill;

namespace Caromancer.Game;

/// <summary>Chains of skills that take turns: each release runs the next chain, one skill after another.</summary>
public sealed class SkillGroup
{
    readonly List<Skill[]> slots = [];

    /// <summary>The slot that is released next.</summary>
    public int SkillIndex { get; set; }

    /// <summary>The number of slots.</summary>
    public int SkillCount => slots.Count;
    public bool HasSkill => SkillCount > 0;

    /// <summary>Reads a column such as "1|12_1": slots divided by "|", each a chain divided by "_".</summary>
    public static IEnumerable<SkillType[]> Parse(IEnumerable<string> column) =>
        column
            .SelectMany(text => text.Split('|', StringSplitOptions.RemoveEmptyEntries))
            .Select(slot => Array.ConvertAll(slot.Split('_'), number => (SkillType)number.ToInt()));

    public void InitSkills(Monster monster, IEnumerable<string> column)
    {
        foreach (var kinds in Parse(column))
        {
            Skill[] chain = [.. kinds.Select(monster.ActionHandler.GetActiveSkill).OfType<Skill>()];
            foreach (var skill in chain)
                skill.Init(monster);
            if (chain.Length > 0)
                slots.Add(chain);
        }
    }

    public void ReleaseSkill(Action? onSkillEnd)
    {
        if (!HasSkill)
            return;
        var chain = slots[SkillIndex];
        SkillIndex = (SkillIndex + 1) % SkillCount;
        ReleaseFrom(chain, 0, onSkillEnd);
    }

    public void RestetData()
    {
        SkillIndex = 0;
        foreach (var skill in slots.SelectMany(chain => chain))
            skill.ResetData();
    }

    static void ReleaseFrom(Skill[] chain, int index, Action? onChainEnd) =>
        chain[index]
            .ReleaseSkill(index == chain.Length - 1 ? onChainEnd : () => ReleaseFrom(chain, index + 1, onChainEnd));
}
