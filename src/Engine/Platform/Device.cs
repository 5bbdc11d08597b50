using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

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

    public static bool SupportsIPv6 => Socket.OSSupportsIPv6;

    /// <summary>The unicast addresses of each network interface, in the system's order.</summary>
    public static Func<IEnumerable<IEnumerable<IPAddress>>> NetworkInterfaces { get; set; } =
        () =>
            NetworkInterface
                .GetAllNetworkInterfaces()
                .Select(card => card.GetIPProperties().UnicastAddresses.Select(unicast => unicast.Address));

    public static bool IsAndroid { get; set; } = OperatingSystem.IsAndroid();

    /// <summary>0 where the system doesn't tell.</summary>
    public static int ProcessorMhz
    {
        get => field > 0 ? field : field = ReadProcessorMhz();
        set;
    }

    public static int MemoryMb { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The most frames a second that the window draws.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the screen saver is held off.</summary>
    public static bool KeepAwake { get; set; }

    public static Action<string> CopyToClipboard { get; set; } = _ => { };

    static int ReadProcessorMhz()
    {
        const string Kilohertz = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";
        return File.Exists(Kilohertz) && int.TryParse(File.ReadAllText(Kilohertz), out var speed) ? speed / 1000 : 0;
    }
}
