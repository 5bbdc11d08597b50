namespace Caromancer.Game;

/// <summary>What the game asks of the platform directly, without going through the bridge.</summary>
public static class SdkTool
{
    /// <summary>The account id of a guest.</summary>
    public static string GetCusDeviceId() => Plugin.Current?.GetDeviceId() ?? "";

    public static string GetCountry() => Plugin.Current?.GetCountry() ?? "";

    /// <summary>Opens the platform's exit dialog.</summary>
    public static void OnBackPressed() => Plugin.Current?.ShowExit();

    public static void SetClipboardData(string copyValue) => Device.CopyToClipboard(copyValue);
}
