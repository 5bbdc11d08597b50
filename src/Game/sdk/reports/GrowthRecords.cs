namespace QRVSDK;

/// <summary>The closing members of events that can belong to an activity.</summary>
public abstract class ActivityRecord : NewReportJsonPropertiesBase
{
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_param { get; set; }
    public int activity_step_old { get; set; }
}

/// <summary>An item or a piece of equipment is gained.</summary>
public sealed class item_get : ActivityRecord
{
    public int item_id { get; set; }
    public string? item_game { get; set; }
    public int item_type1 { get; set; }
    public int item_type2 { get; set; }
    public int item_type3 { get; set; }
    public int item_number { get; set; }
    public int item_count { get; set; }
    public string? mode_name { get; set; }
    public int mode_level { get; set; }
    public int mode_currentnum { get; set; }
}

/// <summary>An item or a piece of equipment is spent.</summary>
public sealed class item_cost : ActivityRecord
{
    public int item_id { get; set; }
    public string? item_game { get; set; }
    public int item_type1 { get; set; }
    public int item_type2 { get; set; }
    public int item_type3 { get; set; }
    public int item_number { get; set; }
    public int item_count { get; set; }
    public string? mode_name { get; set; }
    public int mode_level { get; set; }
}

/// <summary>A piece of equipment is put on.</summary>
public sealed class item_use : ActivityRecord
{
    public int item_id { get; set; }
    public string? item_game { get; set; }
    public int item_type1 { get; set; }
    public int item_type2 { get; set; }
    public int item_type3 { get; set; }
    public string? mode_name { get; set; }
    public int mode_level { get; set; }
}

/// <summary>A way to grow opens.</summary>
public sealed class develop_unlock : NewReportJsonPropertiesBase
{
    public string? develop_name { get; set; }
    public string? develop_type { get; set; }
    public string? develop_type2 { get; set; }
    public string? develop_type3 { get; set; }
    public int develop_lv { get; set; }
    public string? develop_cost { get; set; }
}

/// <summary>The player, a talent or a piece of equipment gains a level.</summary>
public sealed class develop_levelup : NewReportJsonPropertiesBase
{
    public string? develop_type { get; set; }
    public string? develop_type2 { get; set; }
    public string? develop_type3 { get; set; }
    public int develop_lv { get; set; }
    public string? develop_cost { get; set; }
    public int item_id { get; set; }
    public string? item_uid { get; set; }
    public string? item_name { get; set; }
    public int item_type1 { get; set; }
    public int item_type2 { get; set; }
}

/// <summary>A task's reward is claimed.</summary>
public sealed class task_complete : NewReportJsonPropertiesBase
{
    public string? task_type { get; set; }
    public string? task_name { get; set; }
}

/// <summary>An activity's reward is claimed.</summary>
public sealed class activity_reward : NewReportJsonPropertiesBase
{
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_mode2 { get; set; }
    public int activity_step_old { get; set; }
    public int activity_step_new { get; set; }
}
