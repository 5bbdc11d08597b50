namespace Caromancer.Game;

/// <summary>The kind of enemy that a bonus against a role applies to.</summary>
public enum RoleType
{
    Hero = 1,
    Boss = 2,
    Near = 3,
    Remote = 4,
    NearBoss = 5,
    RemoteBoss = 6,
}

/// <summary>What a combatant is doing.</summary>
public enum BattleState
{
    None,
    Idle,
    Born,
    Move,
    PreAttack,
    Attack,
    Dead,
    Ready,
    Confine,
    Skill,
}

/// <summary>The side of a monster that a ball struck; the front faces the hero.</summary>
public enum HitDir
{
    None,
    Front,
    Back,
    Side,
}

/// <summary>A combatant whose action state can be read.</summary>
public interface IBattleState
{
    BattleState IBattleState { get; }
}

/// <summary>A combatant that has an attribute set.</summary>
public interface IPropertity
{
    PropertityData Propertity { get; }
}
