/*
 * Names the buff ids that code refers to directly; an id passed to CreateBuff needs a BuffConfig
 * row, or an error is logged and no buff is made.
 */
namespace Caromancer.Game;

/// <summary>The buffs that code adds or looks for by id.</summary>
public static class BuffIds
{
    public const int MonsterPoison = 1106;
    public const int DefaultSkill = 2000;
    public const int PaidRevive = 4001;
    public const int EbbTide = 70034;
    public const int FloodTide = 70035;
    public const int BossSkillChoice = 70101;
    public const int KeepsSideHurtRatio = 70104;
    public const int MonsterCurse = 88888;
    public const int ShootAgain = 90011;
    public const int SkipShot = 91011;
    public const int MirroredAim = 91020;
    public const int FewerSkillSlots = 91030;
}
