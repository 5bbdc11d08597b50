/*
 * Names the steps that a BattleFsmState stands for and chooses between in GetNextFlowType; the
 * order of declaration isn't the order of play.
 */
namespace Caromancer.Game;

/// <summary>The steps of a battle's rounds.</summary>
public enum FlowType
{
    None,
    BornPlayer,
    BornMonster,
    ChioseSkill,
    EquipChioseSkill,
    ReelChioseSkill,
    LevelUp,
    MonsterAttack,
    MonsterMove,
    MonsterPreMove,
    MoveBall,
    PickUp,
    PlayerReadyAttack,
    PlayerShot,
    RecycleBall,
    StartSelectSkill,
    TurnplateAward,
    WaitBall,
    WaitMonsterDie,
    CheckPlayerStatus,
    GameOver,
}
