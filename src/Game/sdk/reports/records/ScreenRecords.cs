namespace QRVSDK;

/// <summary>A screen opens.</summary>
public sealed class ui_open : NewReportJsonPropertiesBase
{
    public string? ui_name { get; set; }
    public string? ui_name_last { get; set; }
    public string? mode_name { get; set; }
    public int mode_level { get; set; }
}

/// <summary>A screen closes.</summary>
public sealed class ui_close : NewReportJsonPropertiesBase
{
    public string? ui_name { get; set; }
    public string? mode_name { get; set; }
    public int mode_level { get; set; }
}

/// <summary>An element of a screen is used.</summary>
public sealed class element_use : NewReportJsonPropertiesBase
{
    public string? ui_name { get; set; }
    public string? element_type { get; set; }
    public string? element_name { get; set; }
    public string? mode_name { get; set; }
    public int mode_level { get; set; }
    public bool _result { get; set; }
}

/// <summary>A guide, and how often it has been reported so in this run.</summary>
public abstract class GuideRecord : NewReportJsonPropertiesBase
{
    public string? guide_id { get; set; }
    public int guide_count { get; set; }
    public string? mode_name { get; set; }
    public int mode_level { get; set; }
}

/// <summary>A guide begins.</summary>
public sealed class guide_start : GuideRecord;

/// <summary>A guide ends.</summary>
public sealed class guide_complete : GuideRecord;

/// <summary>A guide is passed over.</summary>
public sealed class guide_skip : GuideRecord;

/// <summary>The use of an element has had its outcome.</summary>
public sealed class element_result : NewReportJsonPropertiesBase
{
    public string? ui_name { get; set; }
    public string? element_type { get; set; }
    public string? element_name { get; set; }
    public string? mode_name { get; set; }
    public int mode_level { get; set; }
}

/// <summary>The order in which games are listed.</summary>
public sealed class game_ui_sort : NewReportJsonPropertiesBase
{
    public string? game_sort { get; set; }
}
