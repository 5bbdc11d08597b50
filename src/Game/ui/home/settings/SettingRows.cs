using static Caromancer.Game.SettingContentType;

namespace Caromancer.Game;

/// <summary>The rows that the settings screen can have.</summary>
public enum SettingContentType
{
    /// <summary>Music.</summary>
    YinYue = 0,

    /// <summary>Sound effects.</summary>
    YinXiao = 1,

    /// <summary>Language.</summary>
    YuYan = 2,

    /// <summary>Vouchers in place of advertisements.</summary>
    GuangGaoJuan = 3,

    /// <summary>Feedback.</summary>
    FanKuiXinXi = 10,

    /// <summary>The privacy policy.</summary>
    YinSiXieYi = 11,

    /// <summary>Rating the game.</summary>
    YongHuPingJia = 12,

    /// <summary>The user agreement.</summary>
    YongHuXieYi = 13,
    GetFailOrder = 14,

    /// <summary>From here on, a row links a guest's account to a login.</summary>
    WeiXingDengLu = 100,
    GoogleDengLu = 101,
}

/// <summary>The switches and the links that a channel's settings screen offers.</summary>
public sealed record SettingRows(SettingContentType[] States, SettingContentType[] Links)
{
    public static SettingRows For(SDKConfigData channel) =>
        channel switch
        {
            { PackingChannel: SDKChannel.WX } => new([YinYue, YinXiao, GuangGaoJuan], []),
            { AreaInfo: AreaInfo.Mainland } => new(
                [YinYue, YinXiao, GuangGaoJuan],
                [FanKuiXinXi, YongHuXieYi, YinSiXieYi, WeiXingDengLu]
            ),
            _ => new(
                [YinYue, YinXiao, YuYan],
                [FanKuiXinXi, YongHuPingJia, GetFailOrder, YongHuXieYi, YinSiXieYi, GoogleDengLu]
            ),
        };

    public static int NameOf(SettingContentType row) =>
        row switch
        {
            YinYue => 110157,
            YinXiao => 110158,
            YuYan => 110159,
            GuangGaoJuan => 302096,
            FanKuiXinXi => 110161,
            YinSiXieYi => 110162,
            YongHuPingJia => 130135,
            YongHuXieYi => 130134,
            GetFailOrder => 130177,
            WeiXingDengLu => 200103,
            _ => 200102,
        };
}
