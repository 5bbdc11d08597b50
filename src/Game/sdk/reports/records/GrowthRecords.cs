namespace QRVSDK;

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

/// <summary>A way to grow, and the level reached in it.</summary>
public abstract class DevelopRecord : NewReportJsonPropertiesBase
{
    public string? develop_type { get; set; }
    public string? develop_type2 { get; set; }
    public string? develop_type3 { get; set; }
    public int develop_lv { get; set; }
    public string? develop_cost { get; set; }
}

/// <summary>It is tried out.</summary>
public sealed class develop_trail : DevelopRecord;

/// <summary>It is put to use.</summary>
public sealed class develop_use : DevelopRecord;

/// <summary>A task, by the number of its list and its id.</summary>
public abstract class TaskRecord : NewReportJsonPropertiesBase
{
    public string? task_type { get; set; }
    public string? task_name { get; set; }
}

/// <summary>It is handed out.</summary>
public sealed class task_get : TaskRecord;

/// <summary>Its reward is claimed.</summary>
public sealed class task_complete : TaskRecord;

/// <summary>It is exchanged for another.</summary>
public sealed class task_refresh : TaskRecord;
