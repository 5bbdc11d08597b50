namespace QRVSDK;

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

/// <summary>None may be shown here.</summary>
public sealed class video_unable : VideoRecord;
