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

/// <summary>A rewarded video, named by its ad scene.</summary>
public abstract class VideoRecord : ActivityRecord
{
    public string? video_name { get; set; }
    public string? mode_name { get; set; }
    public int mode_level { get; set; }
}

/// <summary>Its button is pressed.</summary>
public sealed class video_click : VideoRecord;

/// <summary>None is ready.</summary>
public sealed class video_noAds : VideoRecord;

/// <summary>One is about to be shown.</summary>
public sealed class video_show : VideoRecord;

/// <summary>It has been handed to the plug-in.</summary>
public sealed class video_play : VideoRecord;

/// <summary>It was watched to the end.</summary>
public sealed class video_success : VideoRecord;

/// <summary>It was closed early.</summary>
public sealed class video_fail : VideoRecord;

/// <summary>A bundle, named in a field so that it follows the properties in the JSON.</summary>
public abstract class ResourceRecord : NewReportJsonPropertiesBase
{
    public string? gameres_name;
}

/// <summary>A bundle begins to load.</summary>
public sealed class res_downloadstart : ResourceRecord;

/// <summary>A bundle has loaded.</summary>
public sealed class res_downloadover : ResourceRecord;
