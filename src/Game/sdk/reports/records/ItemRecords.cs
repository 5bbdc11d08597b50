namespace QRVSDK;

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

/// <summary>An aid becomes available.</summary>
public sealed class tools_unlock : NewReportJsonPropertiesBase
{
    public string? tools_name { get; set; }
}

/// <summary>An aid is used.</summary>
public sealed class tools_use : NewReportJsonPropertiesBase
{
    public string? tools_name { get; set; }
    public int tools_usetimes { get; set; }
    public string? tools_cost { get; set; }
    public string? mode_name { get; set; }
    public int mode_level { get; set; }
}

/// <summary>An aid could not be used.</summary>
public sealed class tools_fail : NewReportJsonPropertiesBase
{
    public string? tools_name { get; set; }
    public int tools_usetimes { get; set; }
    public string? _case { get; set; }
    public string? mode_name { get; set; }
    public int mode_level { get; set; }
}

/// <summary>A skin becomes available.</summary>
public sealed class skin_unlock : NewReportJsonPropertiesBase
{
    public string? skin_name { get; set; }
}

/// <summary>A skin is put on.</summary>
public sealed class skin_use : NewReportJsonPropertiesBase
{
    public string? skin_name { get; set; }
}
