/*
 * Builds the analytics records for item gains and costs, equipment use, growth steps and finished
 * tasks. The public methods choose the event and its labels, and ReportGain, ReportCost and
 * ReportLevelUp fill the fields that several events share. Each hands Report a callback that fills
 * the record; where a suffix is passed as well, it is non-null only for rare equipment or a
 * milestone id. Chapter and level are read inside the callback, not passed in, so report an event
 * while its chapter is still the current one.
 */
namespace Caromancer.Game;

// What the player gains, spends and improves.
public static partial class TrackCustom
{
    const string RareFindSuffix = "_7";
    const string Figure = "figure";

    // Milestones that are reported a second time under a key of their own.
    static readonly int[] ReTrickTaskId = [117002, 300005, 306003, 314003, 312001, 311002];

    /// <summary>A gain when <paramref name="num"/> is above 0, else a cost.</summary>
    public static void TarckItem(int itemId, int num)
    {
        // A num of -5 is reported as a cost of 5, and 0 also takes the cost branch, as a cost of
        // 0.
        if (num > 0)
            ReportGain(itemId, num, null);
        else
            ReportCost(itemId, -num, null);
    }

    public static void TrackEquipGet(int id, int num, Equip? equip)
    {
        if (equip is not null)
            ReportGain(id, num, equip);
    }

    /// <summary>
    /// Give num as a positive amount: it is reported unchanged, whereas TarckItem expects a cost to
    /// be negative.
    /// </summary>
    public static void TrackEquipCost(int id, int num, Equip? equip)
    {
        if (equip is not null)
            ReportCost(id, num, equip);
    }

    public static void TrackEquipUse(Equip? equip)
    {
        if (equip is null)
            return;

        // item_id is the fixed 1 here, not the equipment's config id; the three item types
        // describe the piece.
        Report<item_use>(record =>
        {
            (record.item_id, record.mode_level) = (1, NowChapterIndex);
            (record.item_type1, record.item_type2, record.item_type3) = ItemTypes(equip);
        });
    }

    public static void TrackEquipLevelUp(Equip equip) =>
        ReportEquipGrowth(equip, "Equipment level", equip.SaveData.Level);

    public static void TrackEquipQuality(Equip equip)
    {
        // A show quality of 2 is reported as "Synthetic level" 2; only at 0 does the report fall
        // back to the equipment's own quality.
        if (ShowQuality(equip) is not 0 and var showQuality)
            ReportEquipGrowth(equip, "Synthetic level", showQuality);
        else
            ReportEquipGrowth(equip, "Equipment quality", (int)equip.SaveData.EquipQuality);
    }

    public static void TrackRoleLevel() => ReportLevelUp("level", "", PlayerDataServices.Instance.PlayerLevel);

    public static void TrackTalentUnlock() =>
        Report<develop_unlock>(record => (record.develop_type, record.develop_type2) = (Figure, "talent"));

    /// <summary>
    /// The config id is sent in place of a level, and a TalentType of 0 means "general".
    /// </summary>
    public static void TrackTalent(TalentConfig config) =>
        ReportLevelUp("talent", config.TalentType != 0 ? "special" : "general", config.Id);

    /// <summary>The seven-day event's claims have a report of their own, which its screen sends.</summary>
    public static void TrackTaskAward(TaskGroup group, int id)
    {
        if (group == TaskGroup.Week)
        {
            self_event(ConfigService.sharedInstance.Require<TaskConfig>(id).Label, id);
            return;
        }
        // The two reports number the group differently: a group of value 3 goes to self_task as 2
        // and to TrackTask as 3.
        self_task((int)group - 1, id);
        TrackTask((int)group, id);
    }

    public static void TrackTask(int type, int id) =>
        Report<task_complete>(
            record => (record.task_type, record.task_name) = ($"{type}", $"{id}"),
            MilestoneSuffix(id)
        );

    /// <summary>
    /// The suffix is looked up by mode2, so it appears only when mode2 is one of the milestone ids.
    /// </summary>
    public static void TrackActivityReward(int mode1, int mode2, int stepOld, int stepNew) =>
        Report<activity_reward>(
            record =>
            {
                (record.activity_name, record.activity_mode, record.activity_mode2) = (
                    "SevenDays",
                    $"{mode1}",
                    $"{mode2}"
                );
                (record.activity_step_old, record.activity_step_new) = (stepOld, stepNew);
            },
            MilestoneSuffix(mode2)
        );

    static void ReportGain(int id, int num, Equip? equip)
    {
        // Purple counts at any grade, orange only at Normal grade. A null equip matches neither
        // pattern, so plain items never get the suffix.
        var isRareFind =
            equip
            is { SaveData.EquipQuality: (int)EquipQuality.Purple }
                or { SaveData.EquipQuality: (int)EquipQuality.Orange, Config.Grade: EquipGrade.Normal };
        Report<item_get>(
            record =>
            {
                (record.item_id, record.item_number) = (id, num);
                (record.mode_level, record.mode_currentnum) = (NowChapterIndex, NowLevelIndex);
                (record.item_type1, record.item_type2, record.item_type3) = ItemTypes(equip);
            },
            isRareFind ? RareFindSuffix : null
        );
    }

    static void ReportCost(int id, int num, Equip? equip) =>
        Report<item_cost>(record =>
        {
            (record.item_id, record.item_number, record.mode_level) = (id, num, NowChapterIndex);
            (record.item_type1, record.item_type2, record.item_type3) = ItemTypes(equip);
        });

    /// <summary>
    /// item_type1 is fixed at 1 and item_type2 holds the part, whereas ItemTypes puts the part
    /// first; the same field therefore differs in meaning between events.
    /// </summary>
    static void ReportEquipGrowth(Equip equip, string kind, int level) =>
        ReportLevelUp(
            "equipment",
            kind,
            level,
            record =>
            {
                (record.item_id, record.item_uid) = (equip.Config.Id, $"{equip.SaveData.Identify}");
                // Always the English name, so one item isn't reported under a different name for
                // each player language.
                record.item_name = LanguageHelper.GetLanguage(equip.Config.Name, SystemLanguage.English);
                (record.item_type1, record.item_type2) = (1, (int)equip.Config.Part);
            }
        );

    static void ReportLevelUp(string subject, string kind, int level, Action<develop_levelup>? addItem = null) =>
        Report<develop_levelup>(record =>
        {
            (record.develop_type, record.develop_type2, record.develop_type3) = (Figure, subject, kind);
            record.develop_lv = level;
            // Runs last, so it can add to the shared fields or override them; role and talent
            // reports pass none.
            addItem?.Invoke(record);
        });

    /// <summary>
    /// Without equipment all three values are 0.
    /// </summary>
    static (int Part, int Quality, int ShowQuality) ItemTypes(Equip? equip) =>
        equip is null ? default : ((int)equip.Config.Part, GetEquipTrackQuality(equip), ShowQuality(equip));

    /// <summary>
    /// Grade 2 with show quality 3 gives 2 + 30 + 10 = 42, and with show quality 0 it gives 12. The
    /// grade can be read from the last digit only while it stays below 10.
    /// </summary>
    static int GetEquipTrackQuality(Equip equip) => (int)equip.Config.Grade + 10 * ShowQuality(equip) + 10;

    static int ShowQuality(Equip equip) => (int)equip.QualityLevelConfig.ShowQuality;

    /// <summary>
    /// 117002 gives "_117002"; an id outside the list gives null, which means no suffix.
    /// </summary>
    static string? MilestoneSuffix(int id) => ReTrickTaskId.Contains(id) ? $"_{id}" : null;
}
