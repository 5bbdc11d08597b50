namespace Caromancer.Game;

/// <summary>The ways of finding out who the player is.</summary>
public enum LoginType
{
    Null = -1,
    PartnerLogin,
    QRVLogin,
    GoogleLogin,
    GuestLogin,
    ChannelLogin,
    WXWebLogin,
}

/// <summary>Who keeps the player's account.</summary>
public enum LoginPlatform
{
    His,
    GUEST,
    FACEBOOK,
    GOOGLE,
    GOOGLE_GAMES,
    CHANNEL_CN,
    WXWebLogin,
}

/// <summary>Hears the outcome of a login; the data is the raw answer, or the reason for a failure.</summary>
public delegate void LoginCallBack(bool success, string account, string data);
