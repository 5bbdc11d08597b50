namespace Caromancer.Game;

/// <summary>The events of the bus; a comment names the arguments of those that have any.</summary>
public enum CustomEventType
{
    UpEquip_NoItem = 0,
    UpLevel_Player = 1,
    BattleOver = 2, // GameStatus
    UpTalent_NoItem = 3,
    UpdateFunctionStatus = 4, // ConditionType
    RefreshMainHint = 5,
    RefreshGold = 6,
    RefreshExp = 7,
    ChangeEquipped = 8, // EquipPart, int: the row id now worn, or 0
    RefreshEquipped = 9, // EquipPart, bool
    RefreshAllEquips = 10,
    RefreshEquipAdvHit = 11,
    ShowMainBottom = 12, // bool: show
    AddResourceEffect = 13, // FlyItemMoveTargetType, int: amount
    FlyOnResourceEffect = 14, // FlyItemMoveTargetType
    InitMonsterComplete = 15,
    BossBirth = 16,
    CreateMonsterComplete = 17,
    MonsterMoveComplete = 18,
    BallRecycleCom = 19,
    MonsterCreate = 20, // Monster
    MonsterDestroy = 21, // Monster
    MonsterEnterWorld = 22, // Monster, bool: newly added
    MonsterLeaveWorld = 23, // Monster
    MonsterDeath_AniEnd = 24, // Monster
    MonsterDeath_AniBegin = 25, // Monster
    MonsterOnHurt = 26, // Monster, float: damage
    MonsterAttackComplete = 27,
    PlayerBeginAttack = 28,
    PlayerAttackComplete = 29,
    RefreshHitCount = 30, // int: combo count
    RefreshLevel = 31, // BattleTipDataType
    RefreshBattleGold = 32,
    CanShowTouch = 33,
    CanShowRecyleBall = 34, // bool: the button may show
    TowerLevelChange = 35,
}
