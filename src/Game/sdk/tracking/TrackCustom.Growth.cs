/*
 * Translates game objects such as Equip and TalentConfig into the plain values that reports carry,
 * and sends them through Sdk with the present battle place or mode type. While Sdk is null, a call
 * is skipped along with its arguments. Rare equipment and listed milestones are reported twice,
 * the second time with a suffix.
 */
namespace Caromancer.Game;

// What the player gains, spends and improves.
public static partial class TrackCustom
{
    const string RareFindSuffix = "_7";
    const int WornItemId = 1;

    // Milestones that are reported a second time under a key of their own.
    static readonly int[] ReTrickTaskId = [117002, 300005, 306003, 314003, 312001, 311002];

    /// <summary>A gain when <paramref name="num"/> is above 0, else a cost.</summary>
    public static void TarckItem(int itemId, int num)
    {
        // The count goes out positive either way: -5 is a cost of 5. A zero goes out as a cost of
        // 0.
        if (num > 0)
            Sdk?.ItemGetTrack(Here, new(itemId, num));
        else
            Sdk?.ItemCostTrack(Here, new(itemId, -num));
    }

    public static void TrackEquipGet(int id, int num, Equip? equip)
    {
        if (equip is null)
            return;

        Sdk?.ItemGetTrack(Here, AsItem(id, num, equip));
        if (IsRareFind(equip))
            Sdk?.ItemGetTrack(Here, AsItem(id, num, equip), RareFindSuffix);
    }

    public static void TrackEquipCost(int id, int num, Equip? equip)
    {
        if (equip is not null)
            Sdk?.ItemCostTrack(Here, AsItem(id, num, equip));
    }

    public static void TrackEquipUse(Equip? equip)
    {
        // The id is fixed; the equipment shows only in its part, quality and level, and
        // ItemUseTrack drops the count of 1.
        if (equip is not null)
            Sdk?.ItemUseTrack(Here, AsItem(WornItemId, 1, equip));
    }

    public static void TrackEquipLevelUp(Equip equip) =>
        Sdk?.TrackEquipLevelUp(ModelType, equip.SaveData.Level, Describe(equip));

    public static void TrackEquipQuality(Equip equip)
    {
        // A ShowQuality other than 0 is reported as the synthetic level; at 0 the plain
        // EquipQuality is reported.
        if (ShowQuality(equip) != 0)
            Sdk?.TrackEquipQualityLevelUp(ModelType, ShowQuality(equip), Describe(equip));
        else
            Sdk?.TrackEquipQualityUp(ModelType, equip.SaveData.EquipQuality, Describe(equip));
    }

    public static void TrackRoleLevel() => Sdk?.TrackRoleLevelUp(ModelType, PlayerDataServices.Instance.PlayerLevel);

    public static void TrackTalentUnlock() => Sdk?.TrackTalentUnlock(ModelType);

    public static void TrackTalent(TalentConfig config) =>
        Sdk?.TrackTalent(ModelType, config.TalentType == TalentType.Normal ? "general" : "special", config.Id);

    /// <summary>The seven-day event's claims have a report of their own, which its screen sends.</summary>
    public static void TrackTaskAward(TaskGroup group, int id)
    {
        if (group == TaskGroup.Week)
        {
            self_event(ConfigService.sharedInstance.Require<TaskConfig>(id).Label, id);
            return;
        }
        self_task((int)group - 1, id);
        TrackTask((int)group, id);
    }

    public static void TrackTask(int type, int id)
    {
        Sdk?.TrackTask(ModelType, type, id);
        // The second report has the id as its suffix, such as _117002.
        if (ReTrickTaskId.Contains(id))
            Sdk?.ReTrackTask(ModelType, type, id);
    }

    public static void TrackActivityReward(int mode1, int mode2, int stepOld, int stepNew)
    {
        var reward = new TrackedReward("SevenDays", mode1, mode2, stepOld, stepNew);
        Sdk?.TrackActivity(ModelType, reward);
        // mode2 is looked up among task ids, so it must hold a listed one for the second report to
        // go out.
        if (ReTrickTaskId.Contains(mode2))
            Sdk?.ReTrackActivity(ModelType, reward);
    }

    /// <summary>
    /// Purple passes at any grade, orange only at the Normal grade, and other qualities fail.
    /// </summary>
    static bool IsRareFind(Equip equip) =>
        ((EquipQuality)equip.SaveData.EquipQuality, equip.Config.Grade)
            is
                (EquipQuality.Purple, _)
                or
                (EquipQuality.Orange, EquipGrade.Normal);

    /// <summary>
    /// ShowQuality goes out twice: inside the combined quality and by itself as the level.
    /// </summary>
    static TrackedItem AsItem(int id, int num, Equip equip) =>
        new(id, num, (int)equip.Config.Part, GetEquipTrackQuality(equip), ShowQuality(equip));

    /// <summary>
    /// Asks for the English name, so the reported name does not follow the player's language.
    /// </summary>
    static TrackedEquip Describe(Equip equip) =>
        new(
            equip.Config.Id,
            $"{equip.SaveData.Identify}",
            LanguageHelper.GetLanguage(equip.Config.Name, SystemLanguage.English),
            (int)equip.Config.Part
        );

    /// <summary>
    /// Packs two values into one number: a grade value of 2 and a ShowQuality of 3 give 2 + 30 + 10
    /// = 42. The tens are ShowQuality plus one, provided the grade stays below 10.
    /// </summary>
    static int GetEquipTrackQuality(Equip equip) => (int)equip.Config.Grade + 10 * ShowQuality(equip) + 10;

    static int ShowQuality(Equip equip) => equip.QualityLevelConfig.ShowQuality;
}
