namespace Caromancer.Game;

/// <summary>The active skills that a monster's row can name.</summary>
public enum SkillType
{
    None = 0,
    Attack = 1,
    Missile = 2,
    RecoverSingle = 3,
    RecoverTeam = 4,
    Hide = 5,
    Summon = 6,
    Petrify = 7,
    Split = 8,
    Defend = 9,
    DefendTeam = 10,
    Curse = 11,
    SoulAtk = 12,
    Explode = 13,
    Poison = 14,
    Lightning = 15,
    RemoteCurse = 16,
    SuckBlood = 17,
}

/// <summary>The passive skills that a monster's row can name.</summary>
public enum PSkillType
{
    None = 0,
    Unyielding = 1,
    Block = 3,
    Immune = 4,
    Rebirth = 5,
}

/// <summary>What sizes a blow on the hero: the monster's attack, the hero's maximum or current HP, or certain death.</summary>
public enum DamageType
{
    Normal = -1,
    Max = 0,
    Cur = 1,
    Dead = 2,
}

/// <summary>The slot that each of a monster's skill groups releases next, as a snapshot holds it.</summary>
public sealed class SkillsIndex
{
    public int indexBronSkill;
    public int indexAtk;
    public int indexAtkSkill;
    public int indexMoveSkill;
    public int indexDeadSkill;
}
