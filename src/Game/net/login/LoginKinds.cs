namespace Caromancer.Game;

/// <summary>Where the player's state comes from: a fixed local profile or the game server.</summary>
public enum ConnectType { Test = 1, Server = 2 }

/// <summary>The ways of finding out who the player is.</summary>
public enum LoginType { Null = -1, PartnerLogin, QRVLogin, GoogleLogin, GuestLogin, ChannelLogin, WXWebLogin }

/// <summary>Who keeps the player's account.</summary>
public enum LoginPlatform { His, GUEST, FACEBOOK, GOOGLE, GOOGLE_GAMES, CHANNEL_CN, WXWebLogin }

/// <summary>Hears the outcome of a login; the data is the raw answer, or the reason for a failure.</summary>
public delegate void LoginCallBack(bool success, string account, string data);
