/*
 * Names feature ids for code such as FunctionServices, so each number must match the id of its
 * table row.
 */
namespace Caromancer.Game;

/// <summary>The <see cref="FunctionConfig"/> rows that the code asks for by id.</summary>
public static class FeatureId
{
    public const int Talents = 1;
    public const int Shop = 2;
    public const int Equipment = 3;
    public const int EquipmentLevels = 4;
    public const int Tasks = 5;
    public const int SevenDay = 6;
    public const int SavingPot = 7;
    public const int PayPlan = 8;
    public const int GradeChapterAward = 9;
    /// <summary>
    /// FunctionServices keeps this id in its disabled set at all times, so IsFunctionOpen answers
    /// false even if the player's record contains it.
    /// </summary>
    public const int GrowthFund = 10;
    public const int RechargeLogin = 17;
    public const int Gifts = 18;
    public const int LevelUpGift = 19;
    public const int DefeatGift = 20;
    public const int ShortageGift = 21;
    public const int BattlePass = 22;
    public const int TowerSweep = 23;
    public const int OptionalGift = 24;
    /// <summary>
    /// Not among the CashFeatures, unlike CarnivalGift, so missing payment support does not disable
    /// it.
    /// </summary>
    public const int Carnival = 25;
    public const int CarnivalGift = 26;
    public const int OfflineEarnings = 27;
    public const int BattleSpeed = 28;
    public const int ShareAward = 29;
}
