/*
 * Turns item, growth, task and activity events into records and sends them through Reports. Each
 * event takes a record from Record, which stamps the mode's type on it, fills in its own fields
 * and passes it on at once; nothing is kept between calls. The develop_levelup events share
 * LevelUp, whose develop_type fields run from general to particular and tell the events apart. A
 * suffix sends the same content under a second key.
 */
namespace Caromancer.Game;

// Fills the records of what the player gains, spends and improves.
public sealed partial class QRVSdkServices
{
    const string Figure = "figure";
    const string Talent = "talent";

    /// <summary>
    /// TrackedItem unpacks in the order of its parameters, so Part, Quality and Level land in
    /// item_type1 to item_type3. All are ints, so reordering them there would shift the fields
    /// without a compile error.
    /// </summary>
    public void ItemGetTrack(BattlePlace at, TrackedItem item, string suffix = "")
    {
        var record = Record<item_get>(at.ModelType);
        (record.mode_level, record.mode_currentnum) = (at.ChapterIndex, at.LevelIndex);
        (record.item_id, record.item_number, record.item_type1, record.item_type2, record.item_type3) = item;
        Reports.NewReport_item_get(record, suffix);
    }

    /// <summary>
    /// Unlike a gain, a cost names the chapter but leaves mode_currentnum unset.
    /// </summary>
    public void ItemCostTrack(BattlePlace at, TrackedItem item)
    {
        var record = Record<item_cost>(at.ModelType);
        record.mode_level = at.ChapterIndex;
        (record.item_id, record.item_number, record.item_type1, record.item_type2, record.item_type3) = item;
        Reports.NewReport_item_cost(record);
    }

    /// <summary>
    /// The discard leaves item_number unset, whatever Num holds.
    /// </summary>
    public void ItemUseTrack(BattlePlace at, TrackedItem item)
    {
        var record = Record<item_use>(at.ModelType);
        record.mode_level = at.ChapterIndex;
        (record.item_id, _, record.item_type1, record.item_type2, record.item_type3) = item;
        Reports.NewReport_item_use(record);
    }

    public void TrackTalentUnlock(string modelType)
    {
        var record = Record<develop_unlock>(modelType);
        (record.develop_type, record.develop_type2) = (Figure, Talent);
        Reports.NewReport_develop_unlock(record);
    }

    /// <summary>
    /// The talent's id travels as the level: type "general" with id 12 gives figure, talent,
    /// general and a develop_lv of 12.
    /// </summary>
    public void TrackTalent(string modelType, string type, int id) =>
        Reports.NewReport_develop_levelup(LevelUp(modelType, Talent, type, id));

    public void TrackRoleLevelUp(string modelType, int level) =>
        Reports.NewReport_develop_levelup(LevelUp(modelType, "level", "", level));

    public void TrackEquipLevelUp(string modelType, int level, TrackedEquip equip) =>
        ReportEquipGrowth(modelType, "Equipment level", level, equip);

    /// <summary>
    /// The level here is the EquipQuality value; a ShowQuality other than 0 goes through
    /// TrackEquipQualityLevelUp instead.
    /// </summary>
    public void TrackEquipQualityUp(string modelType, int level, TrackedEquip equip) =>
        ReportEquipGrowth(modelType, "Equipment quality", level, equip);

    public void TrackEquipQualityLevelUp(string modelType, int level, TrackedEquip equip) =>
        ReportEquipGrowth(modelType, "Synthetic level", level, equip);

    public void TrackTask(string modelType, int type, int id) =>
        Reports.NewReportTaskComplete(Task(modelType, type, id));

    /// <summary>Under a key of the task's own.</summary>
    public void ReTrackTask(string modelType, int type, int id) =>
        Reports.NewReportTaskComplete(Task(modelType, type, id), $"_{id}");

    public void TrackActivity(string modelType, TrackedReward reward) =>
        Reports.NewReport_activity_reward(Reward(modelType, reward));

    /// <summary>Under a key of the reward's own.</summary>
    public void ReTrackActivity(string modelType, TrackedReward reward) =>
        Reports.NewReport_activity_reward(Reward(modelType, reward), $"_{reward.Mode2}");

    /// <summary>
    /// Unlike the item records, these hold the part in item_type2, since item_type1 is the constant
    /// 1.
    /// </summary>
    static void ReportEquipGrowth(string modelType, string kind, int level, TrackedEquip equip)
    {
        var record = LevelUp(modelType, "equipment", kind, level);
        (record.item_id, record.item_uid, record.item_name, record.item_type2) = equip;
        record.item_type1 = 1;
        Reports.NewReport_develop_levelup(record);
    }

    static develop_levelup LevelUp(string modelType, string subject, string kind, int level)
    {
        var record = Record<develop_levelup>(modelType);
        (record.develop_type, record.develop_type2, record.develop_type3) = (Figure, subject, kind);
        record.develop_lv = level;
        return record;
    }

    /// <summary>
    /// Both numbers go out as text, and task_name holds the id, not a readable name.
    /// </summary>
    static task_complete Task(string modelType, int type, int id)
    {
        var record = Record<task_complete>(modelType);
        (record.task_type, record.task_name) = ($"{type}", $"{id}");
        return record;
    }

    static activity_reward Reward(string modelType, TrackedReward reward)
    {
        var record = Record<activity_reward>(modelType);
        record.activity_name = reward.Activity;
        (record.activity_mode, record.activity_mode2) = ($"{reward.Mode1}", $"{reward.Mode2}");
        (record.activity_step_old, record.activity_step_new) = (reward.StepOld, reward.StepNew);
        return record;
    }
}
