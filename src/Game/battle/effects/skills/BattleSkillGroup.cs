namespace Caromancer.Game;

/// <summary>A battle skill with the number of times that it can still be taken.</summary>
public sealed class BattleSkillData(SkillConfig config)
{
    const int Unlimited = -1;

    int curOcCount = config.OcNum;

    public SkillConfig Config { get; } = config;

    /// <summary>Counts one take and tells whether it was the last.</summary>
    public bool Select()
    {
        if (Config.OcNum == Unlimited)
            return false;
        curOcCount = Math.Max(curOcCount - 1, 0);
        return curOcCount == 0;
    }

    public void ResetData() => curOcCount = Config.OcNum;
}

/// <summary>The skills that are drawn under one of a level's group weights.</summary>
public sealed class BattleSkillGroup
{
    readonly List<BattleSkillData> originData = [];

    /// <summary>The skills still on offer.</summary>
    public List<BattleSkillData> BattleSkillDatas { get; } = [];

    public int TotalRate => BattleSkillDatas.Sum(skill => skill.Config.Rate);

    public void Add(BattleSkillData skill) => originData.Add(skill);

    public void ResetAllSkill()
    {
        BattleSkillDatas.Clear();
        BattleSkillDatas.AddRange(originData);
        foreach (var skill in originData)
            skill.ResetData();
    }

    /// <summary>Counts one take of the skill and tells whether that exhausted the group.</summary>
    public bool Select(BattleSkillData skill) => skill.Select() && BattleSkillDatas.Remove(skill) && TotalRate <= 0;
}
