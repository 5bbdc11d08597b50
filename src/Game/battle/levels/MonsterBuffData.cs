namespace Caromancer.Game;

/// <summary>Modifiers that hold for every monster of a battle; each monster copies them at its birth.</summary>
public sealed class MonsterBuffData
{
    public bool DoubleMonster { get; set; }

    /// <summary>New occupants are born anywhere off the attack row.</summary>
    public bool IsAnyPos { get; set; }
    public float HpAddRatio { get; set; }
    public float SideHurtAddRatio { get; set; }
    public bool BackHurtReduce { get; set; }
    public float AtkAddRatio { get; set; }

    public void Init(MonsterBuffData other)
    {
        DoubleMonster = other.DoubleMonster;
        IsAnyPos = other.IsAnyPos;
        HpAddRatio = other.HpAddRatio;
        SideHurtAddRatio = other.SideHurtAddRatio;
        BackHurtReduce = other.BackHurtReduce;
        AtkAddRatio = other.AtkAddRatio;
    }

    public void Reset() => Init(new MonsterBuffData());
}
