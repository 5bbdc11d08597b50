/*
 * Gives callers one typed method for each kind of record and hands it to OnNewEvent. Nothing here
 * sets a field, checks for null or needs a running level, so the caller must complete the record
 * before the call. This differs from the level reports, which fill in the mode and the duration
 * themselves.
 */
namespace QRVSDK;

// The records that the caller fills, sent as they are. A suffix is appended to the event's key.
public sealed partial class ReportManager
{
    /// <summary>
    /// Accepts the base type, so a record without a method of its own can be sent this way.
    /// </summary>
    public void NewReportCustomize(NewReportJsonPropertiesBase record) => OnNewEvent(record);

    public void NewReportSkinUnlock(skin_unlock record) => OnNewEvent(record);

    public void NewReportSkinUse(skin_use record) => OnNewEvent(record);

    public void NewReportTaskGet(task_get record) => OnNewEvent(record);

    /// <summary>
    /// The default suffix is empty, which leaves the key unchanged; the suffix alters the key only
    /// and is not written into the record.
    /// </summary>
    public void NewReportTaskComplete(task_complete record, string suffix = "") => OnNewEvent(record, suffix);

    public void NewReportTaskRefresh(task_refresh record) => OnNewEvent(record);

    public void NewReport_game_ui_sort(game_ui_sort record) => OnNewEvent(record);

    /// <summary>
    /// The mode and activity members are not filled in here. Those the caller leaves unset stay
    /// null, or 0 for numbers.
    /// </summary>
    public void NewReport_item_get(item_get record, string suffix = "") => OnNewEvent(record, suffix);

    public void NewReport_item_cost(item_cost record) => OnNewEvent(record);

    public void NewReport_item_use(item_use record) => OnNewEvent(record);

    public void NewReport_tools_unlock(tools_unlock record) => OnNewEvent(record);

    public void NewReport_tools_fail(tools_fail record) => OnNewEvent(record);

    public void NewReport_tools_use(tools_use record) => OnNewEvent(record);

    public void NewReport_develop_trail(develop_trail record) => OnNewEvent(record);

    public void NewReport_develop_use(develop_use record) => OnNewEvent(record);

    public void NewReport_develop_unlock(develop_unlock record) => OnNewEvent(record);

    /// <summary>
    /// One record type serves the player, talents and equipment, so the caller sets the type
    /// members to tell them apart and leaves the item members unset where no item is involved.
    /// </summary>
    public void NewReport_develop_levelup(develop_levelup record) => OnNewEvent(record);

    public void NewReport_element_use(element_use record) => OnNewEvent(record);

    public void NewReport_element_result(element_result record) => OnNewEvent(record);

    public void NewReport_activity_warmup(activity_warmup record) => OnNewEvent(record);

    public void NewReport_activity_unlock(activity_unlock record) => OnNewEvent(record);

    public void NewReport_activity_start(activity_start record) => OnNewEvent(record);

    public void NewReport_activity_success(activity_success record) => OnNewEvent(record);

    public void NewReport_activity_fail(activity_fail record) => OnNewEvent(record);

    public void NewReport_activity_reset(activity_reset record) => OnNewEvent(record);

    public void NewReport_activity_giveup(activity_giveup record) => OnNewEvent(record);

    public void NewReport_activity_complete(activity_complete record) => OnNewEvent(record);

    /// <summary>
    /// The record carries the step before and after the claim, so the caller must note the old step
    /// before it moves the activity on.
    /// </summary>
    public void NewReport_activity_reward(activity_reward record, string suffix = "") => OnNewEvent(record, suffix);
}
