/*
 * Gathers one battle's damage, kills, combo and peak attributes. Damage and kills add up, while
 * the combo and attribute setters keep the highest value given.
 */
namespace Caromancer.Game;

/// <summary>The statistics of one battle; saved with its snapshot and sent with its reports.</summary>
public sealed class OnBattleData
{
    public float HarmValue_ToMonster;
    public float HarmValue_ToBoss;
    public int ReviveCount;
    public int MaxComboCount;
    public float MaxRoleHP;
    public float MaxRoleATK;
    public int RollCount;
    public int KilledNum;

    public void AddHarmValue(Monster monster, float addValue)
    {
        // Boss damage counts in both totals: a hit of 30 on a boss adds 30 to each.
        HarmValue_ToMonster += addValue;
        if (monster.MonsterType == MonsterType.Boss)
            HarmValue_ToBoss += addValue;
    }

    public void AddKillCount() => KilledNum++;

    public void SetMaxComboCount(int value) => MaxComboCount = Math.Max(MaxComboCount, value);

    public void SetPropertityMax(PropertityType propertityType, float value)
    {
        // Property types other than ATK and Hp are ignored.
        if (propertityType == PropertityType.ATK)
            MaxRoleATK = Math.Max(MaxRoleATK, value);
        else if (propertityType == PropertityType.Hp)
            MaxRoleHP = Math.Max(MaxRoleHP, value);
    }

    /// <summary>Hands the kills to the daily tasks.</summary>
    public void ClearKillNum()
    {
        if (KilledNum > 0)
            TaskService.Instance.AddTaskValue(TaskType.KillMonster, 0, KilledNum);
        // Zeroed after the handover, so a repeated call does not credit the same kills twice.
        KilledNum = 0;
    }

    /// <summary>
    /// A shallow copy is enough, because the fields are all plain numbers.
    /// </summary>
    public OnBattleData Clone() => (OnBattleData)MemberwiseClone();
}
