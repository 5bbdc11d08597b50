using System.Text.Json.Serialization;

namespace Caromancer.Game;

/// <summary>The stores through which the game can be published.</summary>
[JsonConverter(typeof(JsonStringEnumConverter))]
public enum SDKChannel
{
    AppStore,
    GooglePlay,
    Mainland,
    WX,
    TikTok,
}

/// <summary>The platforms that a build can be for; only the web has sharing and the collect reward.</summary>
[JsonConverter(typeof(JsonStringEnumConverter))]
public enum SDKPlatform
{
    iOS,
    Android,
    PC,
    WebGL,
}

/// <summary>The market, which decides endpoints, currency and the entries of the settings screen.</summary>
[JsonConverter(typeof(JsonStringEnumConverter))]
public enum AreaInfo
{
    Mainland,
    Overseas,
}

/// <summary>The settings of one distribution channel.</summary>
public sealed record SDKConfigData
{
    public SDKChannel PackingChannel { get; init; }
    public SDKPlatform SdkPlatform { get; init; }
    public AreaInfo AreaInfo { get; init; }

    /// <summary>Production endpoints rather than development ones.</summary>
    public bool IsUseRealPath { get; init; }
    public bool IsDefaultGuestLogin { get; init; }

    /// <summary>Holds the frame rate at 60.</summary>
    public bool USEWXSDK { get; init; }
}

/// <summary>The settings of every channel.</summary>
public sealed record SDKConfigDatas(SDKConfigData[] SdkConfigDatas)
{
    /// <summary>A channel without settings of its own takes the first.</summary>
    public SDKConfigData GetData(SDKChannel sdkChannel) =>
        Array.Find(SdkConfigDatas, data => data.PackingChannel == sdkChannel) ?? SdkConfigDatas[0];
}

/// <summary>The channel of this build, chosen by the settings "Channel" and "SdkConfigDatas".</summary>
public sealed class SDKConfig : Singleton<SDKConfig>
{
    public SDKConfig()
    {
        var channels = new SDKConfigDatas(Json.Read<SDKConfigData[]>(Settings.Get("SdkConfigDatas"))!);
        SdkConfigData = channels.GetData(Channel);
    }

    public SDKChannel Channel { get; } = Settings.Get<SDKChannel>("Channel");
    public SDKConfigData SdkConfigData { get; }
}
