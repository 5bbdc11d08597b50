/*
 * Fixes the texts under which values are stored, grouped by the document or map that holds them. A
 * text needs to be unique only within its own group, because each document is a separate JSON
 * object. Renaming a constant is harmless, but changing its text makes values already stored under
 * the old one unreachable.
 */
namespace Caromancer.Game;

/// <summary>The member names of the save documents and of the server-synced map. Stored files depend on them.</summary>
public static class PlayerDataKey
{
    // The System document.
    public const string SystemLanguage = "101";
    public const string IntHideKey = "102";
    public const string IsOpenSpatialBlend = "103";
    public const string CurrentVolume = "104";
    public const string IsSoundMute = "105";
    public const string IsBGMMute = "106";
    public const string LastLoadDataGameVersion = "110";
    public const string InstallTime = "151";
    public const string LoginDayCount = "152";
    public const string LoginTimeCount = "153";
    public const string LastLoginDay = "154";
    /// <summary>
    /// The same text as TellmarCustomEventHis; the two don't clash because one lies in the System
    /// document and the other in the Player document.
    /// </summary>
    public const string TotalPlayedTime = "155";
    public const string LastLoginType = "160";
    public const string CurEquipSort = "409";
    public const string IsShowPrivacyPolicy = "423";
    public const string RoleName = "603";

    // The Player document.
    public const string IsNewPlayer = "100";
    public const string FirstLoginDay = "108";
    public const string TellmarUserId = "150";
    public const string TellmarCustomEventHis = "155";
    public const string TopupIds = "156";
    public const string NewPlayerTime = "158";
    public const string IsNewDay = "402";
    public const string HeroSaveData = "420";
    public const string CurBattleSpeed = "421";
    public const string CurShowAdCount = "422";
    public const string CurLevelShowSkillId = "425";
    public const string MonsterChart = "600";
    public const string TurnplateAwardID = "602";
    public const string BattleType = "605";
    public const string OnBattleData = "606";
    public const string GuangGaoJuan = "607";
    public const string LocalOptionalGiftItem = "608";
    public const string SelectChallenge = "609";
    public const string CurChapterIndex = "800";
    public const string CurLevelID = "801";
    public const string SaveCellInfo = "804";
    public const string LevelIndex = "805";
    public const string InBattle = "806";
    public const string CurChapterID = "810";
    public const string RewardData = "811";
    public const string UnlockChapterIndex = "813";
    public const string ChapterPassData = "814";
    public const string ChapterMaxLevelIndex = "815";
    public const string ActivityId = "816";
    public const string RollCount = "817";
    public const string ActivityDifficultyChapterID = "818";
    /// <summary>
    /// Here the text happens to equal the constant's name, so a rename that also touches strings
    /// would lose the stored value.
    /// </summary>
    public const string BattleHpScale = "BattleHpScale";
    public const string BattleAtkScale = "BattleAtkScale";
    public const string SaveDropInfos = "SaveDropInfos";

    // The server-synced map.
    public const string OffLineFast = "604";
    /// <summary>
    /// A synced handle that finds no entry in the server's map looks in the Player document under
    /// the same text, so a key for this group must not reuse one from the Player group.
    /// </summary>
    public const string CollectIndex_0 = "611";
}
