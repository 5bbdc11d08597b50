namespace Caromancer.Engine;

/// <summary>What the game may know of the machine. The program sets these before the first frame; a test sets others.</summary>
public static class Device
{
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    /// <summary>Where saves and everything else that is written go.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>The read-only folder with "Version.txt" and the packed bundles.</summary>
    public static string AssetFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string AppVersion { get; set; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The user's language as a tag such as "en", "pt-BR" or "zh-TW".</summary>
    public static string Language { get; set; } = "en";

    /// <summary>True even on an offline machine, since the game server is local.</summary>
    public static bool IsNetworkReachable { get; set; } = true;

    public static int MemoryMb { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The most frames a second that the window draws.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the screen saver is held off.</summary>
    public static bool KeepAwake { get; set; }

    public static Action<string> CopyToClipboard { get; set; } = _ => { };
}
