namespace QRVSDK;

/// <summary>The names under which events are reported.</summary>
public static class AppSetting
{
    public const string NoMode = "None";

    public static string MineGameName { get; set; } = "TestGame";

    /// <summary>The game mode being played.</summary>
    public static string mineGameModelName { get; internal set; } = NoMode;
}
